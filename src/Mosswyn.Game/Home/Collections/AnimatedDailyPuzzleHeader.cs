namespace Mosswyn.Game;

/// <summary>Flips through its sprites and rests on the first, over and over. In all scenes but one it stays still.</summary>
public sealed class AnimatedDailyPuzzleHeader(Image image, IReadOnlyList<Sprite> sprites) : Component
{
    const int AnimatedScene = 5;
    const float FlipSeconds = 0.5f;
    const float RestSeconds = 2;

    protected override void OnFirstFrame() => Run(Flip());

    IEnumerable<Wait> Flip()
    {
        while (Scenes.ActiveIndex == AnimatedScene)
        {
            foreach (var sprite in sprites)
            {
                image.Sprite = sprite;
                yield return Wait.Seconds(FlipSeconds / sprites.Count);
            }
            image.Sprite = sprites[0];
            yield return Wait.Seconds(RestSeconds);
        }
    }
}
