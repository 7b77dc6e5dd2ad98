namespace Mosswyn.Game;

public static class ScreenParts
{
    /// <summary>
    /// What every screen holds: its dialogs with their controller and dimming, the toast, and the sound effects.
    /// </summary>
    public static Node Build(bool portrait, params ReadOnlySpan<Node?> dialogs) => new("ScreenParts")
    {
        new JobWorker(),
        Sound.Build(),
        Kit.Screen("Dialogs", portrait, DialogFrame.Order - 1)
            .With(new DialogController())
            .Holding(Kit.Blocker("DialogOverlay").With(new DialogOverlay()))
            .Holding(dialogs),
        Toast.Build(portrait),
    };
}
