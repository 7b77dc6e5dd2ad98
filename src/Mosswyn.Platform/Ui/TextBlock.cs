namespace Mosswyn.Platform;

/// <summary>A string broken into lines at one size and width.</summary>
sealed class TextBlock
{
    public const float LineSpacing = 1.3f;

    // A box made for a text must not wrap it again over a rounding error.
    const float Slack = 0.05f;

    readonly string _text;
    readonly float[] _edges;

    /// <param name="edges">Where each character starts, and the last one ends, on one line at size 1.</param>
    public TextBlock(string text, float[] edges, float size, float width)
    {
        (_text, _edges, Size) = (text, edges, size);
        var start = 0;
        do
        {
            var (end, next) = Break(start, width + Slack);
            Lines.Add((start, end));
            Width = Math.Max(Width, Span(start, end));
            start = next;
        }
        while (start <= text.Length);
    }

    public List<(int Start, int End)> Lines { get; } = [];
    public float Size { get; }
    public float Width { get; }
    public float LineHeight => Size * LineSpacing;
    public float Height => Lines.Count * LineHeight;
    public bool SplitsAWord { get; private set; }

    public static float[] Measure(string text, Weight weight)
    {
        const float size = 64;
        using var font = Fonts.Create(weight, size);
        var widths = font.GetGlyphWidths(font.GetGlyphs(text));
        var edges = new float[text.Length + 1];
        for (int i = 0, glyph = 0; i < text.Length; i++)
            edges[i + 1] = edges[i] + (char.IsLowSurrogate(text[i]) || glyph >= widths.Length ? 0 : widths[glyph++] / size);
        return edges;
    }

    public float Span(int start, int end) => (_edges[end] - _edges[start]) * Size;

    public bool FitsIn(Vector2 box) => !SplitsAWord && Width <= box.X + Slack && (Lines.Count == 1 || Height <= box.Y + Slack);

    /// <summary>As many lines, of lengths as even as they can be, so that no word is left alone on the last.</summary>
    public TextBlock Balanced()
    {
        if (Lines.Count == 1 || SplitsAWord)
            return this;
        var narrower = new TextBlock(_text, _edges, Size, Width - 1);
        return narrower.SplitsAWord || narrower.Lines.Count > Lines.Count || narrower.Width >= Width ? this : narrower.Balanced();
    }

    (int End, int Next) Break(int start, float width)
    {
        var space = -1;
        for (var i = start; i < _text.Length; i++)
        {
            if (_text[i] == '\n')
                return (i, i + 1);
            if (_text[i] == ' ')
            {
                space = i;
            }
            else if (i > start && Span(start, i + 1) > width)
            {
                SplitsAWord |= space < 0;
                return space < 0 ? (i, i) : (space, space + 1);
            }
        }
        return (_text.Length, _text.Length + 1);
    }
}
