/*
 * Adds a line image in the text's colour on the first frame, then fits it between two character
 * positions on each later update.
 */
namespace Mosswyn.Game.Spare;

/// <summary>Draws a line under part of its node's text.</summary>
public sealed class Underline(int underlineStart, int underlineEnd) : Component
{
    readonly Node _line = new("Underline");
    Text _text = null!;

    protected override void OnFirstFrame()
    {
        _text = Node.Get<Text>()!;
        Node.Add(_line.With(new Image { Colour = _text.Colour }));
    }

    protected override void OnFrame()
    {
        // The end must be an existing character: in a text of 5 it can be at most 4. Otherwise the
        // line stays as it was.
        if (underlineStart >= underlineEnd || underlineEnd >= _text.Value.Length)
            return;
        var (start, end) = (_text.PositionOf(underlineStart), _text.PositionOf(underlineEnd));
        _line.OwnSize = new(Math.Abs(end.X - start.X), _text.LineHeight / 10);
        // The midpoint centres the line: ends at 10 and 50 give a width of 40 around 30.
        _line.LocalPosition = new((start.X + end.X) / 2, start.Y - _text.LineHeight, 0);
    }
}
