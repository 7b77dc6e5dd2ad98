namespace Mosswyn.Game;

public sealed class AnimatorsController(List<Animator> animators) : Component
{
    public void EnableAnimators(bool state) => animators.ForEach(animator => animator.Enabled = state);
}
