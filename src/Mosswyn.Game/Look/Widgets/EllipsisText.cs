/*
 * Shortens its node's text on request: at a limit of 15, 20 characters become the first 14 and two
 * dots.
 */
namespace Mosswyn.Game;

public sealed class EllipsisText(int lengthLimit = 15) : Component
{
    public void UpdateText()
    {
        if (Node.Get<Text>() is { } text && text.Value.Length > lengthLimit)
            text.Value = text.Value[..(lengthLimit - 1)] + "..";
    }
}
