namespace Mosswyn.Game;

/// <summary>The screen of the puzzle scene: its trays, preview, countdown and input blocker, and the end of a game.</summary>
public sealed partial class MainController() : BaseController("Main")
{
    const float _alphaNoActive = 0.5f;
    const float PreviewAlpha = 100 / 255f;

    bool _wasReleased;
    bool _showsPreview;
    Tween? _previewFade;
    bool _isLeaving;
    bool _hasMoved;
    int _piecesMoves;
    Hint _hint;
    DateTime _startDate;
    bool _isTiming;
    bool _isAppPaused;
    bool _edgesFirst;

    public enum eTypePlacePieces
    {
        Scroll,
        Table,
    }

    /// <summary>The loose pieces are out on the table.</summary>
    public static bool Hide { get; set; }

    public required Board board { get; init; }

    /// <summary>While it is active, nothing under it takes input and no piece can be moved.</summary>
    public required Node BlockerForPlayer { get; init; }

    public required Button _edgesBottomBtn { get; init; }
    public required Button PreviewButton { get; init; }

    /// <summary>The digit of the countdown. Its parent is what is shown and scaled.</summary>
    public required Text _textForAnimOnStartPuzzle { get; init; }

    /// <summary>Holds the thumbnails of the pieces that are not in a tray.</summary>
    public required Node Draggable { get; init; }

    /// <summary>Holds a thumbnail while it is carried.</summary>
    public required Node canvas { get; init; }

    /// <summary>Where the board should show. It stands on the tray in use.</summary>
    public required Node BoardArea { get; init; }

    /// <summary>The part of the board area that no tray, banner or button covers.</summary>
    public required Node FreeArea { get; init; }

    // What the hints point at. These hold the layout buttons.
    public required Node parentObjForTutorialAboutRowsTrayOne { get; init; }
    public required Node parentObjForTutorialAboutRowsTrayTwo { get; init; }

    /// <summary>The record of the game that was resumed.</summary>
    public LevelData? levelData { get; private set; }

    public bool InitialTimerShown { get; private set; }

    /// <summary>The layout, edge, preview and roll buttons act.</summary>
    public bool CanClickOnButtonImMenu { get; set; }

    public eTypePlacePieces ETypePlacePieces { get; set; }

    /// <summary>In the order in which they were made.</summary>
    public List<Tile2> _allTiles2 { get; } = [];

    public bool IsDoubleBottomScroll { get; private set; }

    /// <summary>The trays have been filled.</summary>
    public bool PiecesGenerated { get; private set; }

    /// <summary>This is the tutorial's game, which is neither saved nor rewarded.</summary>
    public bool IsMainTutorialShowed { get; private set; }

    public bool isGameComplete { get; private set; }

    /// <summary>The finished level's reward, from the moment that its last piece landed.</summary>
    public OwedCoins? Reward { get; private set; }

    /// <summary>The finished picture with the game's mark on it, from the end of the frame that completed it.</summary>
    public Texture? textureForShare { get; private set; }

    static GameManagersContexts Managers => GeneralContext.GameManagers;

    /// <summary>Whether there is a game to resume; if so, the rotate option becomes that game's.</summary>
    public bool CheckCompleted()
    {
        levelData = Prefs.GetCurrentStatus() == Const.STATUS_INPROGRESS ? LevelData.Parse(Prefs.GetCurrentProgress()) : null;
        if (levelData is not null)
            UserProfileConstants.RotatePieces = levelData.RotatePieces;
        return levelData is not null;
    }

    public void ChangePreviewVisibility(bool visibility)
    {
        if (isGameComplete || !CanClickOnButtonImMenu)
            return;
        Sound.instance.PlayButton();
        Kit.Latch(PreviewButton, _showsPreview = visibility);
        _previewFade?.Stop();
        _previewFade = GameController.Instance.background?.TintTo(Colour.White.WithAlpha(visibility ? PreviewAlpha : 0), 1);
    }

    public void ActivityBlockerForPlayer(bool blockerActive)
    {
        const float secondsUntilMenuActs = 0.6f;
        BlockerForPlayer.Active = blockerActive;
        // Only the start dims the controls; a roll does not.
        if (_wasReleased)
            return;
        foreach (var group in board.AlphaChangeGroups)
        {
            if (blockerActive)
                group.Alpha = _alphaNoActive;
            else
                group.Node.FadeTo(1, 1);
        }
        _wasReleased = !blockerActive;
        if (_wasReleased)
            Timer.Schedule(this, secondsUntilMenuActs, () => CanClickOnButtonImMenu = true);
    }

    public void AnimNumbersBeforeStartPuzzle()
    {
        Log.Debug("The countdown begins.");
        var badge = _textForAnimOnStartPuzzle.Node.Parent!;
        var countdown = Tween.Sequence(badge);
        foreach (var digit in (string[])["3", "2", "1"])
        {
            countdown.Call(() => (_textForAnimOnStartPuzzle.Value, badge.Scale, badge.Active) = (digit, new(0.2f), true))
                .Add(badge.ScaleTo(1, 1).Eased(Ease.OutQuart))
                .Pause(0.2f);
        }
        countdown.Call(() =>
        {
            badge.Active = false;
            Managers.AdsAdMobManager.RequestLoadVideos();
            InitialTimerShown = true;
        });
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        UpdateGameTime(start: true);
        PreviewButton.Clicked += () => ChangePreviewVisibility(!_showsPreview);
        _edgesBottomBtn.Clicked += ToggleEdgeTile;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        board.completeView.FinishedImage.Sprite = RuntimeGeneration.CurrentPicture();
        HomeController.OtherSceneWasOpen = true;
        Music.instance.ChangeGameMusic(true);
        if (Managers.TutorialManager is { TutorialCompleted: false } or { StageTutorial: < 1 })
            UserProfileConstants.UserCompletePuzzle();
        else if (Store.GetInt(UserProfileConstants.puzzlesStarted) >= 2 && CUtils.ShowAdsInfoFromServer)
            Managers.AdsAdMobManager.ShowInterstitial();
        Managers.AdsAdMobManager.RequestLoadVideos();
        ShowLayout(StartsWithTwoRows);
        GameController.Instance.background?.Colour = Colour.White.WithAlpha(0);
    }
}
