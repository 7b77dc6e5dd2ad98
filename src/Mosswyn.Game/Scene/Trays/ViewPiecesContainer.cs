namespace Mosswyn.Game;

/// <summary>A tray panel of one or two rows, along the bottom of its parent.</summary>
public sealed class ViewPiecesContainer : Component
{
    const float Gap = Space.Tiny;
    const float Padding = Space.Small;
    const float NoteSeconds = 7;

    // Once read, the line leaves as briskly as a panel does: each step of a fade is a frame, however little it changes.
    const float NoteFadeSeconds = 0.15f;

    // Far enough to run on under any banner.
    const float Skirt = 400;

    readonly Node _piecesGroup;
    readonly Node _additionalParts;
    readonly Node _emptyNote;
    readonly List<ViewPiecesList> _containers;

    ViewPiecesContainer(PiecesContainerTypes type, float rowHeight, Node button)
    {
        Rows = [.. Enumerable.Range(0, type == PiecesContainerTypes.Single ? 1 : 2).Select(_ => TrayRow.Build(rowHeight))];
        Height = Rows.Count * (rowHeight + Gap) - Gap + 2 * Padding;
        var layout = new Row(Padding, Padding)
        {
            new Column(Gap, align: Align.Stretch) { Rows.Select(row => row.Node) }.Growing(),
            button,
        }.Named("Bottom").Stretched();
        _emptyNote = Kit.Label("Puzzle/tray-empty", TextStyle.Small, Palette.CreamSoft).Stretched(Space.Small).Inactive();
        Rows[0].Node.Add(_emptyNote);
        _containers = [new(layout, PiecesContainerLocationTypes.Bottom, Rows)];

        var edge = new Node("Edge") { new Image { Colour = Palette.Fern.WithAlpha(0.35f) } }.Along(Side.Top, 1.5f);
        // A piece let go on the rim belongs in the tray too, not hidden under it.
        var background = new Node("Background")
        {
            new Image { Colour = Palette.Pine, TakesPointer = true },
            new DragAreaView(DragAreaTypes.ScrollView, Rows[0]),
            edge,
        }.Stretched(new Edges(Bottom: -Skirt));

        new Node($"{type}Panel")
        {
            this,
            new Node("PiecesGroup") { background, layout }.Stretched().As(out _piecesGroup),
            new Row(padding: Edges.Of(Space.Medium, Space.Small))
            {
                new Panel { Colour = Palette.Night.WithAlpha(0.9f), Radius = Space.Round },
                Kit.Label("Puzzle/on-table", TextStyle.Small, Palette.Cream),
            }.At(Anchor.Bottom, y: Space.Small).Inactive().As(out _additionalParts),
        }.Along(Side.Bottom, Height);
    }

    /// <summary>The top one first.</summary>
    public IReadOnlyList<TrayRow> Rows { get; }

    /// <summary>In canvas units.</summary>
    public float Height { get; }

    public ViewPiecesList? CurrentContainer { get; private set; }

    /// <summary>When off, the tray gives way to a line that says where its pieces are.</summary>
    public bool Visibility
    {
        get => _piecesGroup.Active;
        set
        {
            (_piecesGroup.Active, _additionalParts.Active) = (value, !value);
            // Once read, the line would only be in the way of the pieces.
            _additionalParts.StopTweens();
            _additionalParts.GetOrAdd<FadeGroup>().Alpha = 1;
            if (!value)
                _additionalParts.FadeTo(0, NoteFadeSeconds).After(NoteSeconds);
        }
    }

    /// <summary>A side that the panel has no layout for changes nothing.</summary>
    public PiecesContainerLocationTypes Location
    {
        get => CurrentContainer?.Location ?? PiecesContainerLocationTypes.Bottom;
        set
        {
            if (_containers.Find(layout => layout.Location == value) is not { } next || next == CurrentContainer)
                return;
            foreach (var (from, to) in (CurrentContainer?.ScrollLists ?? []).Zip(next.ScrollLists))
                from.Tiles.ForEach(to.Add);
            _containers.ForEach(layout => layout.MainGroup.Active = layout == next);
            CurrentContainer = next;
        }
    }

    /// <param name="type">How many rows.</param>
    /// <param name="rowHeight">In canvas units.</param>
    /// <param name="button">Goes at the end of the rows.</param>
    public static ViewPiecesContainer Build(PiecesContainerTypes type, float rowHeight, Node button) =>
        new(type, rowHeight, button);

    public void Init() => Location = PiecesContainerLocationTypes.Bottom;

    public void AdaptForOrientation(Orientation orientation) => Location = orientation switch
    {
        Orientation.LandscapeLeft => PiecesContainerLocationTypes.Left,
        Orientation.LandscapeRight => PiecesContainerLocationTypes.Right,
        _ => PiecesContainerLocationTypes.Bottom,
    };

    protected override void OnLateFrame() => _emptyNote.Active = Rows[0].IsEmpty && Rows[^1].IsEmpty
        && GameController.Instance is { gameFinished: false, MainController.PiecesGenerated: true };
}
