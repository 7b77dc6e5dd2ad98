namespace Mosswyn.Game;

/// <summary>Flips through its sprites and rests on the first, over and over. Outside the home screen it stays still.</summary>
public sealed class AnimatedDailyPuzzleHeader(Image image, IReadOnlyList<Sprite> sprites) : Component
{
    public const float FlipSeconds = 0.5f;
    public const float RestSeconds = 2;

    protected override void OnFirstFrame() => Run(Flip());

    // Each change of sprite costs the screen a redraw, so the waits are whole and nothing is set between them. They
    // keep to the book's own beat: waits rounded up to whole frames, or a slow first frame, would otherwise push every
    // later page on, and keep the screen changing after the moment that it could rest.
    IEnumerable<Wait> Flip()
    {
        var beat = Clock.Time;
        while (ScenesManager.IsActive(SceneName.Home))
        {
            foreach (var sprite in sprites)
            {
                image.Sprite = sprite;
                beat += FlipSeconds / sprites.Count;
                yield return Wait.Seconds(beat - Clock.Time);
            }
            image.Sprite = sprites[0];
            beat += RestSeconds;
            yield return Wait.Seconds(beat - Clock.Time);
        }
    }
}
