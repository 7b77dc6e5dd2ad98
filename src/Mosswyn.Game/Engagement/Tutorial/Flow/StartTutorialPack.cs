namespace Mosswyn.Game;

/// <summary>A run of steps. Whatever they have left on the screen is cleared at its end.</summary>
public abstract class StartTutorialPack : ActionBase
{
    List<StartTutorialStepBase> _steps = [];

    protected abstract List<StartTutorialStepBase> CreateSteps();

    protected override bool Do()
    {
        _steps = CreateSteps();
        _steps.ForEach(step => Add(step));
        return true;
    }

    protected override void Dispose() => _steps.ForEach(step => step.Clear());
}
