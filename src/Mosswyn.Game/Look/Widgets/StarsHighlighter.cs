/*
 * Fills the stars whose Index is at most the given amount and empties the rest: amount 2 also
 * fills index 2.
 */
namespace Mosswyn.Game;

public sealed class StarsHighlighter(IReadOnlyList<ButtonChooseStar> starButtons) : Component
{
    public void HightLightStars(int amount)
    {
        foreach (var star in starButtons)
        {
            if (star.Index > amount)
                star.SetTransparentSprite();
            else
                star.SetChosenSprite();
        }
    }
}
