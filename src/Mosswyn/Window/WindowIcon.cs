/*
 * Paints the game's icon into a square texture for the window.
 */
using Mosswyn.Game;

namespace Mosswyn.Window;

static class WindowIcon
{
    const int Side = 128;

    public static Texture Paint() => Texture.Paint(Side, Side, canvas => AppIcon.Draw(canvas, Side));
}
