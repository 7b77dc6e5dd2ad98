namespace Mosswyn.Game;

/// <summary>A piece's thumbnail: a slot in a tray row, with the piece in its middle.</summary>
public sealed class Tile2 : Component
{
    const int QuarterTurn = 90;
    const float SidePadding = 7;

    readonly Node _face;
    float _span = 1;
    float _height = 1;

    Tile2(Tile3 gameTile)
    {
        GameTile = gameTile;
        _face = new Node("Face") { new Image(gameTile.Face) }.Sized(gameTile.Size.X, gameTile.Size.Y);
        Draggable = new(this);
    }

    public Tile3 GameTile { get; }
    public PuzzlePiece Piece => GameTile.piece;
    public Draggable Draggable { get; }
    public FadeGroup CanvasGroup { get; } = new();

    /// <summary>The picture of the piece, which a flight leaves from or lands on.</summary>
    public Node Face => _face;

    public float Turn
    {
        get => _face.LocalAngle;
        set
        {
            _face.LocalAngle = value;
            FitRow(_height);
        }
    }

    /// <summary>Seen, and found by the pointer. It keeps its slot either way.</summary>
    public bool IsShown
    {
        set => (CanvasGroup.Alpha, CanvasGroup.TakesPointer) = (value ? 1 : 0, value);
    }

    /// <param name="gameTile">The board view of the same piece.</param>
    /// <param name="span">The longest side of any piece. That fills a row's height, so all thumbnails share one scale.</param>
    public static Tile2 Create(Tile3 gameTile, float span)
    {
        var tile = new Tile2(gameTile) { _span = span };
        new Node(gameTile.piece.name).With(Image.Catcher(), tile.CanvasGroup, tile, tile.Draggable).Add(tile._face);
        return gameTile.ScrollTile = tile;
    }

    public void RotateTile(int rotationMultiplier) => Turn += rotationMultiplier * QuarterTurn;

    public void FitRow(float height)
    {
        _height = height;
        _face.Scale = new(height / _span);
        var across = Vector2.Abs(_face.Size.Turned(Turn)).X;
        Node.Sized(across * _face.Scale.X + 2 * SidePadding, height);
    }
}
