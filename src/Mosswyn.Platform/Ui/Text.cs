namespace Mosswyn.Platform;

/// <summary>Words in its node's rectangle. They wrap at its width, and shrink as far as allowed when they do not fit.</summary>
public sealed class Text(string value = "") : Graphic, IContentSize
{
    string _value = value;
    float[]? _edges;
    TextBlock? _block;
    Vector2 _blockBox;
    SKTextBlob? _blob;

    /// <summary>Setting it clears the term.</summary>
    public string Value
    {
        get => _value;
        set
        {
            Term = null;
            Reflow(ref _value, value);
        }
    }

    /// <summary>A term to show in the current language, now and after a change of language.</summary>
    public string? Term
    {
        get;
        set
        {
            // Some set it at every frame, and a look-up for each would keep a still screen busy.
            if (field == value)
                return;
            field = value;
            Translate();
        }
    }

    public float Size { get; set => Reflow(ref field, value); } = 18;

    /// <summary>The smallest share of <see cref="Size"/> that it may shrink to; 1 turns shrinking off.</summary>
    public float MinScale { get; set => Reflow(ref field, value); } = 0.6f;

    public Weight Weight { get; set => Reflow(ref field, value); }

    public bool Wraps { get; set => Reflow(ref field, value); } = true;

    public Align Align { get; set => Reflow(ref field, value); } = Align.Centre;

    public Align VerticalAlign { get; set => Reflow(ref field, value); } = Align.Centre;

    /// <summary>The room it takes with no wrapping or shrinking.</summary>
    public Vector2 PreferredSize => Flow(Size, float.PositiveInfinity) is var block ? new(block.Width, block.Height) : default;

    /// <summary>Even at its smallest it runs over its rectangle, or has to split a word.</summary>
    public bool Overflows => !Scrolls && !Block.FitsIn(Node.Size);

    public float LineHeight => Block.LineHeight;

    float IContentSize.Width => PreferredSize.X;

    /// <summary>An input field slides it about behind a mask, so its lines reach far beyond its rectangle.</summary>
    internal bool Scrolls { get; set; }

    /// <summary>
    /// Past its rectangle reach the glyphs that overhang their lines, and the words that do not fit it even at their
    /// smallest, which are drawn as they are.
    /// </summary>
    protected internal override float Overhang
    {
        get
        {
            if (Scrolls)
                return 1e6f;
            var block = Block;
            if ((_blob ??= Shape(block)) is not { Bounds: var drawn })
                return Size;
            return Math.Max(Size, Math.Max(Math.Max(-drawn.Left, -drawn.Top),
                Math.Max(drawn.Right - _blockBox.X, drawn.Bottom - _blockBox.Y)));
        }
    }

    TextBlock Block
    {
        get
        {
            if (_block is not null && _blockBox == Node.Size)
                return _block;
            Release();
            _blockBox = Node.Size;
            var size = Size;
            while (!(_block = Flow(size, _blockBox.X)).FitsIn(_blockBox) && size > Size * MinScale)
                size = Math.Max(Size * MinScale, size * 0.95f);
            return Align == Align.Centre ? _block = _block.Balanced() : _block;
        }
    }

    /// <summary>The top of the gap before a character, in the node's coordinates.</summary>
    public Vector2 PositionOf(int index)
    {
        var block = Block;
        var line = block.Lines.FindLastIndex(line => line.Start <= index);
        var (start, end) = block.Lines[line];
        var rect = Node.LocalRect;
        return new(rect.Left + LeftOf(line) + block.Span(start, Math.Min(index, end)), rect.Top - TopOf(line));
    }

    /// <summary>The gap between characters that is nearest to a point in the node's coordinates.</summary>
    public int IndexAt(Vector2 local)
    {
        var block = Block;
        var rect = Node.LocalRect;
        var line = Math.Clamp((int)((rect.Top - local.Y - TopOf(0)) / block.LineHeight), 0, block.Lines.Count - 1);
        var (start, end) = block.Lines[line];
        var x = local.X - rect.Left - LeftOf(line);
        return Enumerable.Range(start, end - start + 1).MinBy(index => Math.Abs(block.Span(start, index) - x));
    }

    float IContentSize.HeightFor(float width) => Flow(Size, width).Height;

    /// <summary>The boxes that a run of characters covers, one for each line, as <see cref="Draw"/> sees them.</summary>
    internal IEnumerable<SKRect> BoxesOf(int from, int to)
    {
        var block = Block;
        for (var line = 0; line < block.Lines.Count; line++)
        {
            var (start, end) = block.Lines[line];
            var (first, last) = (Math.Max(from, start), Math.Min(to, end));
            if (first < last)
                yield return SKRect.Create(LeftOf(line) + block.Span(start, first), TopOf(line), block.Span(first, last),
                    block.LineHeight);
        }
    }

    internal void Translate()
    {
        if (Term is not null)
            Reflow(ref _value, Texts.Get(Term));
    }

    internal override void Release()
    {
        _blob?.Dispose();
        (_blob, _block) = (null, null);
    }

    protected internal override void Draw(SKCanvas canvas, SKRect box, SKPaint paint, Colour tint)
    {
        var block = Block;
        if ((_blob ??= Shape(block)) is null)
            return;
        paint.Color = tint;
        canvas.DrawText(_blob, 0, 0, paint);
    }

    SKTextBlob? Shape(TextBlock block)
    {
        // Centres the capitals, rather than the font's whole extent, in each line.
        var baseline = block.LineHeight / 2 + block.Size * 0.36f;
        using var font = Fonts.Create(Weight, block.Size);
        using var builder = new SKTextBlobBuilder();
        for (var line = 0; line < block.Lines.Count; line++)
        {
            var (start, end) = block.Lines[line];
            if (end > start)
                builder.AddRun(font.GetGlyphs(_value.AsSpan(start, end - start)), font,
                    new(LeftOf(line), TopOf(line) + baseline));
        }
        return builder.Build();
    }

    TextBlock Flow(float size, float width) =>
        new(_value, _edges ??= TextBlock.Measure(_value, Weight), size, Wraps ? width : float.PositiveInfinity);

    float LeftOf(int line) => Lead(Align, _blockBox.X - _block!.Span(_block.Lines[line].Start, _block.Lines[line].End));

    float TopOf(int line) => Lead(VerticalAlign, _blockBox.Y - _block!.Height) + line * _block.LineHeight;

    static float Lead(Align align, float spare) => align == Align.Centre ? spare / 2 : align == Align.End ? spare : 0;

    void Reflow<T>(ref T field, T value)
    {
        if (!Change(ref field, value))
            return;
        _edges = null;
        Release();
        NodeOrNull?.InvalidateLayout();
    }
}
