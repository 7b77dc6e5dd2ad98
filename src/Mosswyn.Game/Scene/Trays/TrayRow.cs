namespace Mosswyn.Game;

/// <summary>One scrolling row of thumbnails.</summary>
public sealed class TrayRow : ScrollView
{
    const float Inset = 3;

    readonly float _height;

    // The slots touch, so that no press falls between two thumbnails.
    TrayRow(float height) : base(
        new Row(0, Edges.Of(Space.Small, 0), justify: Align.Start) { new FadeGroup() }.Named("Content").Along(Side.Left),
        horizontal: true) => _height = height;

    /// <summary>From left to right.</summary>
    public List<Tile2> Tiles => [.. Content.Select(child => child.Get<Tile2>()).OfType<Tile2>()];

    public bool IsEmpty => Content.Children.Count == 0;

    /// <summary>Of its content.</summary>
    public float Alpha { set => Content.Get<FadeGroup>()!.Alpha = value; }

    public static TrayRow Build(float height)
    {
        var row = new TrayRow(height);
        // Darker than the darkest pieces.
        var well = new Panel { Colour = Palette.Night.Darker(0.25f), Radius = Space.Radius, TakesPointer = true };
        // Only the viewport clips, so that a hint can hang on the row and reach beyond it.
        var viewport = new Node("Viewport") { new Mask(), row.Content }.Stretched();
        new Node("TrayRow") { well, row, new DragAreaView(DragAreaTypes.ScrollView, row), viewport }.Tall(height);
        return row;
    }

    /// <summary>Appends a thumbnail, wherever it was, and sizes it for this row.</summary>
    public void Add(Tile2 tile)
    {
        tile.FitRow(_height - 2 * Inset);
        tile.Node.MoveUnder(Content);
        tile.Node.Active = true;
    }

    public void Rewind() => Position = Vector2.Zero;
}
