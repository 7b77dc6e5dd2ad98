/*
 * Stores whether part one of the tutorial is passed, as set by TutorialManager.
 */
namespace Mosswyn.Game;

public sealed class TutorialModel
{
    public bool StartTutorialPassed { get; set; }
}
