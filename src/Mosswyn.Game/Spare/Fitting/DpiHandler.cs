/*
 * Passes on the display's reported dots per inch.
 */
namespace Mosswyn.Game.Spare;

public static class DpiHandler
{
    public static float dpi => Display.Dpi;
}
