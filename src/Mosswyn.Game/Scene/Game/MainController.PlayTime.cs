namespace Mosswyn.Game;

// Play time: the seconds in which the player could have been playing.
public sealed partial class MainController
{
    // An advert card, a dialog or a minimised window keeps the player from the pieces, so none of it is play.
    bool IsPlayable => IsUnderWay && !_isAppPaused && Clock.Scale > 0
        && !Managers.AdsAdMobManager.AdsShowing
        && (DialogController.instance is not { IsAlive: true } dialogs || !dialogs.IsDialogShowing());

    /// <summary>Starts a period of play from now, or adds the running one to the level's time.</summary>
    public void UpdateGameTime(bool start)
    {
        if (start)
        {
            (_startDate, _isTiming) = (Clock.Now, IsPlayable);
            return;
        }
        if (_isTiming && (int)(Clock.Now - _startDate).TotalSeconds is > 0 and var seconds)
            Prefs.GameTime += seconds;
        _isTiming = false;
    }

    // A period ends when something comes between the player and the game, and a new one starts when it has gone.
    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsPlayable == _isTiming)
            return;
        if (_isTiming)
            UpdateGameTime(start: false);
        else
            (_startDate, _isTiming) = (Clock.Now, true);
    }

    protected override void OnPaused(bool paused)
    {
        _isAppPaused = paused;
        if (paused)
            UpdateGameTime(start: false);
    }
}
