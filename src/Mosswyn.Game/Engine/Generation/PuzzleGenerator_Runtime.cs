namespace Mosswyn.Game;

/// <summary>Cuts a picture into the pieces of the current difficulty, and lays them out solved under its own node.</summary>
public sealed class PuzzleGenerator_Runtime : Component
{
    const int MinSide = 2;
    const int MaxSide = 35;

    PieceAtlas? _atlas;
    Texture? _scaled;

    /// <summary>Where the board views go.</summary>
    public required PieceLayers cv_v { get; init; }

    public int cols { get; set; } = MinSide;
    public int rows { get; set; } = MinSide;
    public PuzzleAnchor anchoring { get; init; } = PuzzleAnchor.Center;
    public float imageScale { get; init; } = 1;
    public bool useShadows { get; init; } = true;
    public float allowedRotation { get; init; } = 10;
    public bool randomizeRotation { get; init; }

    /// <summary>For authoring: the pieces' places are measured through the camera and written out, not read.</summary>
    public bool _savePosPiceses { get; set; }

    /// <summary>Where the measured table is written.</summary>
    public string Folder { get; set; } = "Resources";

    /// <summary>The picture that was cut last, after scaling.</summary>
    public Texture? image { get; private set; }

    public PuzzleController? puzzle { get; private set; }

    /// <summary>The cut pieces, in piece order.</summary>
    public IReadOnlyList<PuzzleElement> puzzleGrid => _atlas?.Elements ?? [];

    /// <summary>The board views, in piece order.</summary>
    public List<Tile3> _listPieceTile3 { get; } = [];

    /// <summary>Null, with a warning, when it cannot be built. The picture stays the caller's.</summary>
    public PuzzleController? CreatePuzzleFromImage(Texture picture)
    {
        Clear();
        Rng.Seed(Clock.Now.Millisecond);
        (cols, rows) = (Math.Clamp(cols, MinSide, MaxSide), Math.Clamp(rows, MinSide, MaxSide));
        try
        {
            if (imageScale != 1)
                _scaled = TextureUtility.Scale(picture, Scaled(picture.Width), Scaled(picture.Height));
            image = _scaled ?? picture;
            puzzle = Build(image, Prefs.CurrentDiff);
        }
        catch (Exception error)
        {
            Log.Warning($"<color=red>SOMETHING WENT WRONG!</color> \n{error}");
            Clear();
        }
        return puzzle;

        int Scaled(int length) => (int)MathF.Round(length * imageScale);
    }

    public void Clear()
    {
        puzzle?.Node.Destroy();
        _listPieceTile3.ForEach(view => view.Remove());
        _listPieceTile3.Clear();
        _atlas?.Dispose();
        _scaled?.Dispose();
        (puzzle, image, _atlas, _scaled) = (null, null, null, null);
    }

    protected override void OnDestroyed() => Clear();

    PuzzleController Build(Texture picture, int difficulty)
    {
        var places = (_savePosPiceses ? GenerateJsonPosPices(difficulty) : PosPicesList.Load(difficulty)).tileRects;
        // Owned by the node as well, for a run that ends without the scene being left.
        _atlas = Node.Own(PieceAtlas.Compose(picture, difficulty));
        // The pieces show it now. The ghost, the art filter and the finished picture are rare, and decode it again.
        picture.LetPixelsGo();
        cv_v.CellHeight = CutMetrics.CellSize(difficulty).Y;
        var root = new Node($"Puzzle_{picture.Name}_{cols}x{rows}").Scaled(CutMetrics.RootScale(difficulty));
        for (var i = 0; i < cols * rows; i++)
        {
            var view = Tile3.Create(puzzleGrid[i], cv_v);
            if (useShadows)
                view.UpdateShadow(puzzleGrid[i].shadow);
            _listPieceTile3.Add(view);
            var piece = new Node($"piece_{i % cols}x{i / cols}") { Pivot = Anchor.BottomLeft, OwnSize = view.Size };
            piece.LocalPosition = places[i].Place();
            root.Add(piece.With(new OnChangePosition(view)));
        }

        var controller = root.Add(new PuzzleController
        {
            PuzzleGeneratorRuntime = this,
            Columns = cols,
            anchoring = anchoring,
            allowedDistance = CutMetrics.AllowedDistance(difficulty),
            allowedRotation = allowedRotation,
            randomizeRotation = randomizeRotation,
        });
        controller.Prepare();
        Tile3.SetLastPosition(controller.pieces, lifted: false);
        Node.Add(root);
        return controller;
    }

    PosPicesList GenerateJsonPosPices(int difficulty)
    {
        var camera = GameController.Instance.gameCamera;
        var corners = GridTile.Load(difficulty).tileRects.Select(rect => camera.ScreenToWorld(new(rect.x, rect.y)));
        var table = new PosPicesList { tileRects = [.. corners.Select(corner => new PosPices(corner.X, corner.Y))] };
        table.Save(Folder, difficulty);
        return table;
    }
}
