namespace Mosswyn.Game;

/// <summary>
/// What is seen of a piece on the board. Its shadow is a node beside it, not under it, so that all the shadows of a group
/// can lie beneath all of its faces.
/// </summary>
public sealed class Tile3 : Component
{
    // As shares of the piece's height, so that every cut looks alike.
    static readonly Vector2 RestingShadow = new(0.022f, -0.036f);
    static readonly Vector2 LiftedShadow = new(0.065f, -0.1f);

    readonly PuzzleElement _element;
    readonly PieceLayers _layers;
    readonly Node _shadow = new("Shadow") { new SpriteView(null) };
    bool _isLifted;

    Tile3(PuzzleElement element, PieceLayers layers) => (_element, _layers) = (element, layers);

    public Sprite Face => _element.texture;

    /// <summary>In the units of the puzzle root.</summary>
    public Vector2 Size => Face.Size / Face.PixelsPerUnit;

    public PuzzlePiece piece { get; set; } = null!;

    /// <summary>Its thumbnail; none for a piece that was in place from the start.</summary>
    public Tile2? ScrollTile { get; set; }

    /// <summary>Of two loose pieces, the one of higher rank is drawn on top.</summary>
    public int Rank { get; private set; }

    /// <summary>Carried or flying: over the trays, with a longer shadow.</summary>
    public bool IsLifted
    {
        get => _isLifted;
        set
        {
            if (value != _isLifted)
                SetLastPosition([piece], value);
        }
    }

    Node Layer => _isLifted ? _layers.Air : _layers.Table;

    /// <summary>It is in no layer until it is first raised.</summary>
    public static Tile3 Create(PuzzleElement element, PieceLayers layers) =>
        new Node("Tile3") { new SpriteView(element.texture) }.Add(new Tile3(element, layers));

    /// <summary>Draws the pieces above all the others, as one sheet.</summary>
    public static void SetLastPosition(IReadOnlyList<PuzzlePiece> pieces, bool lifted)
    {
        foreach (var view in pieces.Select(piece => piece.Tile3))
        {
            view._isLifted = lifted;
            view._shadow.MoveUnder(view.Layer);
            view.PlaceShadow();
        }
        foreach (var view in pieces.Select(piece => piece.Tile3))
        {
            view.Node.MoveUnder(view.Layer);
            view.Rank = view._layers.NextRank();
        }
    }

    /// <summary>Draws it below all the others.</summary>
    public void SetFirstPosition()
    {
        IsLifted = false;
        Node.SendToBack();
    }

    /// <summary>Whether a point of the world is on the cardboard, and not just in the piece's rectangle.</summary>
    public bool Covers(Vector2 world) => _element.shape.Contains(piece.transform.ToLocal(world) * Face.PixelsPerUnit);

    public void UpdateShadow(Sprite shadow) => _shadow.Get<SpriteView>()!.Sprite = shadow;

    public void IsActiveShadow(bool value) => _shadow.Active = value;

    public void OnEditPos(Vector3 position)
    {
        Node.Offset = position.XY();
        PlaceShadow();
    }

    public void OnEditRotate(float angle) => Node.LocalAngle = _shadow.LocalAngle = angle;

    public void OnEditScale(Vector2 scale) => Node.Scale = _shadow.Scale = scale;

    public void Remove()
    {
        _shadow.Destroy();
        Node.Destroy();
    }

    void PlaceShadow() =>
        _shadow.Offset = Node.Offset + (_isLifted ? LiftedShadow : RestingShadow) * _layers.CellHeight * Node.Scale;
}
