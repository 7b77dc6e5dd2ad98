namespace Mosswyn.Game.Spare;

/// <summary>Picks the zoom button's icon: only the harder puzzles need a closer look.</summary>
public sealed class ZommButtonState(Image icon, Sprite activeSprite, Sprite noActiveSprite) : Component
{
    protected override void OnEnabled() => icon.Sprite = Prefs.CurrentDiff > 1 ? activeSprite : noActiveSprite;
}
