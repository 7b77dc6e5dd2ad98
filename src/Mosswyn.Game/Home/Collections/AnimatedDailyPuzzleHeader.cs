namespace Mosswyn.Game;

/// <summary>Flips through its sprites and rests on the first, over and over. Outside the home screen it stays still.</summary>
public sealed class AnimatedDailyPuzzleHeader(Image image, IReadOnlyList<Sprite> sprites) : Component
{
    const float FlipSeconds = 0.5f;
    const float RestSeconds = 2;

    protected override void OnFirstFrame() => Run(Flip());

    // Each change of sprite costs the screen a redraw, so the waits are whole and nothing is set between them.
    IEnumerable<Wait> Flip()
    {
        while (ScenesManager.IsActive(SceneName.Home))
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
