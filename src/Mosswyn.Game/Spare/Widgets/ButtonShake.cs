/*
 * Fires the animator's "shake" trigger from an endless routine, begun on the first frame if
 * shakeOnStart allows it.
 */
namespace Mosswyn.Game.Spare;

/// <summary>Calls attention to a button at intervals.</summary>
public sealed class ButtonShake(Animator anim, bool shakeOnStart = true, float repeatRateSeconds = 1, float inTimeSeconds = 0)
    : Component
{
    protected override void OnFirstFrame()
    {
        if (shakeOnStart)
            Run(Shake());
    }

    IEnumerable<Wait> Shake()
    {
        // The first wait is inTimeSeconds, the later ones repeatRateSeconds: 3 and 1 shake after
        // 3, 4 and 5 seconds.
        for (var wait = inTimeSeconds; ; wait = repeatRateSeconds)
        {
            yield return Wait.Seconds(wait);
            anim.Trigger("shake");
        }
    }
}
