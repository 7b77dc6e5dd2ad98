/*
 * Lists steps 3 and 6, and adds step 12 only if a puzzle is in progress when the list is made,
 * telling it that another hint came before.
 */
namespace Mosswyn.Game;

/// <summary>Part two: what else the home screen offers.</summary>
public sealed class StartTutorialPack2 : StartTutorialPack
{
    protected override List<StartTutorialStepBase> CreateSteps()
    {
        List<StartTutorialStepBase> steps = [new StartTutorialStep3(), new StartTutorialStep6()];
        if (GameData.instance.HasInProgressPuzzle)
            steps.Add(new StartTutorialStep12(followsAnotherHint: true));
        return steps;
    }
}
