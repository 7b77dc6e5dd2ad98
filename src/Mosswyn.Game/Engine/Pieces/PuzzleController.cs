namespace Mosswyn.Game;

/// <summary>The engine of one puzzle. It sits on the puzzle root, whose children are the pieces.</summary>
public sealed partial class PuzzleController : Component
{
    public const string RootTag = "Puzzle_Main";
    public const string BackgroundTag = "Puzzle_Background";

    const float SecondsBetweenSounds = 1;

    float _quietUntil;
    Node? _currentObject;
    Vector2 _pieceCenterOffset;
    bool _isPlacingGroup;

    public required PuzzleGenerator_Runtime PuzzleGeneratorRuntime { get; init; }
    public required int Columns { get; init; }
    public PuzzleAnchor anchoring { get; set; }

    public bool enableAutoSaving { get; set; } = true;
    public bool enablePositionSaving { get; set; } = true;
    public bool enablePiecesGroups { get; set; } = true;

    /// <summary>A twist turns the held piece freely.</summary>
    public bool randomizeRotation { get; set; }

    /// <summary>A piece dropped near its place counts as done where it lies, and a dropped group falls apart.</summary>
    public bool invertedRules { get; set; }

    /// <summary>About how long a glide takes, in seconds.</summary>
    public float movementTime { get; set; } = 0.1f;

    /// <summary>Degrees a second for each unit of twist.</summary>
    public float rotationSpeed { get; set; } = 100;

    public float allowedDistance { get; set; } = 3;
    public float allowedRotation { get; set; } = 10;

    /// <summary>Depth counts towards a piece's distance from its place.</summary>
    public bool fullyIn3D { get; set; }

    /// <summary>The room to leave beside the puzzle when the camera is sized for it.</summary>
    public Vector2 horizontalAreasSize { get; set; } = new(2, 2);

    /// <summary>The gap between the puzzle and that room.</summary>
    public Vector2 horizontalAreaOffset { get; set; } = new(4, 2);

    /// <summary>Preparing the puzzle makes the gap half a piece.</summary>
    public bool autoHorizontalAreaOffset { get; init; } = true;

    // With all four off a roll scatters nothing; with any on, it uses every area.
    public bool decomposeToLeft { get; set; } = true;
    public bool decomposeToRight { get; set; } = true;
    public bool decomposeToTop { get; set; } = true;
    public bool decomposeToBottom { get; set; } = true;

    /// <summary>By index: row by row from the top left.</summary>
    public PuzzlePiece[] pieces { get; private set; } = [];

    /// <summary>The world box around the solved picture.</summary>
    public Rect puzzleBounds { get; private set; }

    /// <summary>The indices of the pieces that are not in place.</summary>
    public List<int> movedPieces { get; } = [];

    /// <summary>The index of the held piece, or -1.</summary>
    public int currentPiece { get; private set; } = -1;

    /// <summary>The pieces of a resumed game are back where they were left.</summary>
    public bool PiecesLoaded { get; private set; }

    /// <summary>The indices of the pieces that are neither in place nor in a group.</summary>
    public List<int> ungroupedPieces => movedPieces.FindAll(index => !pieces[index].IsGroup);

    static GameController Game => GameController.Instance;

    /// <summary>Makes the piece records from the root's children, which must stand as in the solved picture.</summary>
    public void Prepare()
    {
        if (invertedRules)
            enablePiecesGroups = false;
        pieces = [.. Node.Where(child => child.Tag != BackgroundTag).Select((child, index) => new PuzzlePiece(child, index))];
        if (pieces.Length == 0)
        {
            Log.Warning("In some reason the amount of pieces is 0!");
            return;
        }
        puzzleBounds = pieces.Select(piece => piece.Bounds).Aggregate((all, next) => all.Union(next));
        if (autoHorizontalAreaOffset)
            horizontalAreaOffset = new(pieces[0].size.X / 2, 0);
        Node.Tag = RootTag;
    }

    /// <summary>Before play begins: moves the root to that point of the solved picture, which itself stays where it is.</summary>
    public void SetAnchor(PuzzleAnchor anchor)
    {
        anchoring = anchor;
        var origin = anchor == PuzzleAnchor.Center ? puzzleBounds.Centre : new(puzzleBounds.Left, puzzleBounds.Top);
        var shift = (origin - Node.Position.XY()).WithZ();
        Node.Position += shift;
        foreach (var child in Node)
            child.Position -= shift;
        Prepare();
    }

    public bool IsAssembled() => movedPieces.Count == 0;

    public int GetPieceId(PuzzlePiece piece) => Exists(piece.Index) && pieces[piece.Index] == piece ? piece.Index : -1;

    /// <summary>Every piece that is not in place becomes loose, wherever it lies.</summary>
    public void NonrandomPuzzle()
    {
        movedPieces.Clear();
        movedPieces.AddRange(pieces.Where(piece => !piece.IsAssembled).Select(piece => piece.Index));
    }

    /// <summary>A piece that is switched off no longer moves its view, so a glide into place ends at once.</summary>
    public void SetPiecesActive(bool isActive)
    {
        foreach (var piece in pieces)
        {
            if (!isActive && piece.IsAssembled)
                MovePiece(piece.Index, piece.startPosition, useLocalSpace: true, 0, saveProgress: false);
            piece.transform.Active = isActive;
        }
    }

    public void ClearPuzzle() => PuzzleGeneratorRuntime.Clear();

    /// <summary>
    /// Moves a piece: at once in no time, at the usual pace in a negative one. A move to its own place counts as placing
    /// it, right away and not on arrival.
    /// </summary>
    public void MovePiece(int id, Vector3 targetPosition, bool useLocalSpace, float movementTime, bool saveProgress)
    {
        if (!Knows(id))
            return;
        var piece = pieces[id];
        piece.Glide?.Stop();
        if (movementTime == 0)
            piece.Put(targetPosition, useLocalSpace);
        else
            piece.Glide = Run(piece.Move(targetPosition, useLocalSpace, movementTime < 0 ? this.movementTime : movementTime));

        if (piece.IsAssembled)
            return;
        if (useLocalSpace && targetPosition == piece.startPosition)
        {
            piece.Assemble();
            movedPieces.Remove(id);
            if (!_isPlacingGroup)
                AnnouncePlacing(saveProgress);
        }
        else if (!movedPieces.Contains(id))
        {
            movedPieces.Add(id);
        }
    }

    /// <summary>Sends a piece to its place; with a negative id, any one that is in no group.</summary>
    public void ReturnPiece(int id, float movementTime, bool saveProgress)
    {
        if (id < 0 && ungroupedPieces is { Count: > 0 } loose)
            id = loose[Rng.Range(0, loose.Count)];
        if (!Exists(id))
            return;
        var piece = pieces[id];
        // A place is given under the root, so no piece can go there from inside a group.
        piece.Group?.Dissolve();
        piece.transform.LocalAngle = 0;
        MovePiece(id, piece.startPosition, useLocalSpace: true, movementTime, saveProgress);
    }

    public void ReturnCurrentPiece(float movementTime)
    {
        if (GetCurrentPiece() is not { } piece)
            return;
        StopDragPieces();
        ReturnPiece(piece.Index, movementTime, saveProgress: false);
    }

    public void ReturnAll(float movementTime)
    {
        StopDragPieces();
        foreach (var piece in pieces)
            ReturnPiece(piece.Index, movementTime, saveProgress: false);
    }

    bool Exists(int id) => id >= 0 && id < pieces.Length;

    bool Knows(int id)
    {
        if (!Exists(id))
            Log.Info("<color=red>WARNING</color>: No suitable piece for returning (all in place or grouped)");
        return Exists(id);
    }

    void AnnouncePlacing(bool saveProgress)
    {
        if (Game.FirstAnimFlyPiecesToScrollCompleted && Clock.Time >= _quietUntil)
        {
            _quietUntil = Clock.Time + SecondsBetweenSounds;
            Game.Board.SoundPieceConnect(1, noSound: false);
        }
        if (saveProgress && enableAutoSaving && !Game.MainController.IsMainTutorialShowed)
            Game.SaveProgress();
    }
}
