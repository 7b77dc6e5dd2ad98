namespace Mosswyn.Game;

public static class DpiHandler
{
    public static float dpi => Display.Dpi;
}
