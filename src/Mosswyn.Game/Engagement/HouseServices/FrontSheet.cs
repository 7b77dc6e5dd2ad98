namespace Mosswyn.Game;

/// <summary>Puts a sheet in front of the whole game, where an outside service would open a window of its own.</summary>
static class FrontSheet
{
    const int Order = 50;

    /// <summary>Destroy the result to take it down.</summary>
    public static Node Open(Node sheet, Action onEscape)
    {
        var screen = Kit.Screen(nameof(FrontSheet), ScreenMode.IsPortraitMode, Order, SortingLayer.Overlay)
            .With(new Image { Colour = Palette.Night.WithAlpha(0.92f), TakesPointer = true }, new Modal(onEscape))
            .With(new FadeGroup { Alpha = 0 })
            .Holding(sheet.Scaled(0.9f));
        screen.KeepAcrossScenes();
        screen.FadeTo(1, 0.2f);
        sheet.ScaleTo(1, 0.2f).Eased(Ease.OutBack);
        return screen;
    }
}
