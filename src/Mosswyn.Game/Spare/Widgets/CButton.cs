/*
 * Swaps a button's sprites, text colour and readiness to be pressed in one call to
 * SetActiveSprite, which also records the state in IsActive.
 */
namespace Mosswyn.Game.Spare;

/// <summary>A button with an active and an inactive look.</summary>
public sealed class CButton : Component
{
    public List<Image> images { get; init; } = [];
    public List<Sprite> activeSprites { get; init; } = [];
    public List<Sprite> inactiveSprites { get; init; } = [];
    public Colour activeTextColor { get; init; }
    public Colour inActiveTextColor { get; init; }
    public Button? button { get; init; }
    public Text? buttonText { get; init; }

    public bool IsActive { get; private set; } = true;

    public void SetText(string text) => buttonText?.Value = text;

    public void SetActiveSprite(bool isActive)
    {
        IsActive = isActive;
        button?.Interactable = isActive;
        // A default colour counts as not given; unless both are given, the text keeps its colour.
        if (activeTextColor != default && inActiveTextColor != default)
            buttonText?.Colour = isActive ? activeTextColor : inActiveTextColor;
        // Pairs by position and stops at the shorter list, so images without a matching sprite
        // keep their picture.
        foreach (var (image, sprite) in images.Zip(isActive ? activeSprites : inactiveSprites))
            image.Sprite = sprite;
    }
}
