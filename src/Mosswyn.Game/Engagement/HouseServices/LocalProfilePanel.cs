namespace Mosswyn.Game;

/// <summary>Stands in for a social network's login page, and says plainly that it is none.</summary>
public static class LocalProfilePanel
{
    /// <summary>Answers once, with whether the player agreed.</summary>
    public static void Ask(Action<bool> answer)
    {
        Node? front = null;
        front = FrontSheet.Open(DialogFrame.Sheet("Rewards/profile:title", ScreenMode.IsPortraitMode).Holding(
            Kit.Glyph(Icon.Person, 64, Palette.Moss),
            Kit.Label("Rewards/profile:text"),
            Kit.PrimaryButton("Rewards/profile:use", Icon.Check, () => End(true)),
            Kit.QuietButton("Rewards/profile:cancel", onClick: () => End(false))), onEscape: () => End(false));

        void End(bool agreed)
        {
            front?.Destroy();
            App.Later(() => answer(agreed));
        }
    }
}
