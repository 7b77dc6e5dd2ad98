namespace Mosswyn.Game.Spare;

/// <summary>Flashes a word of praise, one at a time. The sprites are in the order of <see cref="Type"/>.</summary>
public sealed class Compliment(SpriteView view, Animator anim, IReadOnlyList<Sprite> sprites) : Component
{
    public enum Type
    {
        Threehit,
        Fourhit,
        GoodJob,
        Great,
        Welldone,
        Excellent,
        Awesome,
    }

    public void Show(Type type) => Show((int)type);

    public void ShowRandom() => Show(Rng.Range(0, sprites.Count));

    void Show(int index)
    {
        // An animator stays in a state after its clip, so one that has come to rest is idle too.
        if (anim.State != Animator.Idle && anim.IsPlaying)
            return;
        view.Sprite = sprites[index];
        anim.Trigger("show");
    }
}
