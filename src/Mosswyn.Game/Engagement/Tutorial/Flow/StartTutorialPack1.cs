namespace Mosswyn.Game;

/// <summary>Part one: from the welcome to the first piece.</summary>
public sealed class StartTutorialPack1 : StartTutorialPack
{
    protected override List<StartTutorialStepBase> CreateSteps() =>
        [new StartTutorialStep1(), new StartTutorialStep5(), new StartTutorialStep8(), new StartTutorialStep11()];
}
