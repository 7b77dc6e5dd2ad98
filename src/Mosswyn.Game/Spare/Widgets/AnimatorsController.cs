/*
 * Switches a given list of animators on or off together.
 */
namespace Mosswyn.Game.Spare;

public sealed class AnimatorsController(List<Animator> animators) : Component
{
    public void EnableAnimators(bool state) => animators.ForEach(animator => animator.Enabled = state);
}
