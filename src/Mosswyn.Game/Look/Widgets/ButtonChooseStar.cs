/*
 * One star of a rating row; StarsHighlighter compares its Index with the chosen amount and calls
 * one of the two sprite setters.
 */
namespace Mosswyn.Game;

public sealed class ButtonChooseStar(Image image, int index) : MyButton
{
    public Sprite chosenStar { get; init; } = Icon.StarFull;
    public Sprite transparentStar { get; init; } = Icon.Star;

    public int Index => index;

    public void SetChosenSprite() => image.Sprite = chosenStar;

    public void SetTransparentSprite() => image.Sprite = transparentStar;
}
