/*
 * Carries the hint count and the time limit through a game and from one sitting to the next,
 * stored under the puzzle node's name. A resumed game reads both with LoadLimits, and only then
 * does StartTimer turn the seconds left into a deadline on Clock.Time. ProcessTimer checks that
 * deadline in each frame of play, and Save writes back what remains through SaveLimits.
 */
namespace Mosswyn.Game;

// What a scene may switch on or bind to a button: a time limit, hints, pause and restart.
public sealed partial class GameController
{
    const string HintsSuffix = "_hints";
    const string TimerSuffix = "_timer";

    public void ShowHint()
    {
        if (gameFinished || _remainingHints == 0)
            return;
        puzzle?.ReturnPiece(-1, -1, saveProgress: false);
        _remainingHints--;
    }

    public void Pause()
    {
        // At scale 0 OnFrame skips both the engine's step and ProcessTimer.
        Clock.Scale = Clock.Scale > 0 ? 0 : 1;
        pauseUI?.Active = Clock.Scale == 0;
    }

    public void Restart()
    {
        if (puzzle?.Node.Name is { } name)
        {
            Store.SetString(name, "");
            Store.Delete(name + "_Positions");
            // The full limits go back in, or a resumed load would pick up the spent ones.
            SaveLimits(name, hintLimit, timer);
        }
        LoadLevel(Scenes.ActiveIndex);
    }

    public void LoadLevel(int levelId)
    {
        Clock.Scale = 1;
        Scenes.Load(levelId);
    }

    public void AdjustBackground()
    {
        if (background is not null)
            puzzle?.AdjustBackground(background);
    }

    /// <summary>Shows or hides the thumbnails of the rows in use.</summary>
    public void EnableScrollContent(bool state)
    {
        foreach (var row in MainController._currentScrollRectsWithTiles)
            row.Content.Active = state;
    }

    static void SaveLimits(string puzzleName, int hints, float seconds)
    {
        Store.SetInt(puzzleName + HintsSuffix, hints);
        Store.SetFloat(puzzleName + TimerSuffix, seconds);
    }

    void LoadLimits(string puzzleName)
    {
        foreach (var key in new[] { puzzleName + HintsSuffix, puzzleName + TimerSuffix }.Where(key => !Store.Has(key)))
            Log.Info("No saved data found for: " + key);
        _remainingHints = Store.GetInt(puzzleName + HintsSuffix, hintLimit);
        _remainingTime = Store.GetFloat(puzzleName + TimerSuffix, timer);
    }

    void StartTimer()
    {
        loseUI?.Active = false;
        pauseUI?.Active = false;
        timerCounterUI?.Node.Active = timer > 0;
        // With 90 seconds left at Clock.Time 12, the deadline is 102.
        _timerTime = Clock.Time + (_isResumed ? _remainingTime : timer);
        Clock.Scale = 1;
    }

    void ProcessTimer()
    {
        if (timer <= 0 || gameFinished)
            return;
        // Exactly 0 plays on and shows 0:00; 125.9 shows 2:05, as the cast to whole seconds comes
        // before the division.
        var left = _timerTime - Clock.Time;
        gameFinished = left < 0;
        if (gameFinished)
            loseUI?.Active = true;
        else
            timerCounterUI?.Value = FormattableString.Invariant($"{(int)left / 60}:{(int)left % 60:00}");
    }
}
