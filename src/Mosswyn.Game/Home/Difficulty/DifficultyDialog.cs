/*
 * Runs the step between a picture and its game. Open finds the scene's dialog, OnStart loads the
 * current picture and its progress, and Show picks a difficulty; OnStart has to come first, since
 * Select reads what it loaded. Select sets diffIndex and brings the tiles, progress, button and
 * rotation switch in line with it. A locked picture shows the offer until OnUnlockClick succeeds.
 * OnButtonClick stores the difficulty and starts the fade to the main scene.
 */
namespace Mosswyn.Game;

/// <summary>Between choosing a picture and playing it: unlocks it if need be, and picks the number of pieces.</summary>
public sealed partial class DifficultyDialog : Dialog
{
    const int BeginnersDifficulty = 1;
    const int HardestForBeginners = 2;

    static readonly int[] DisableForLowDevice = [DifficultyGrid.Count - 1];

    /// <summary>
    /// Indexed by difficulty and refilled by OnStart; a negative value means not started, and 1 or
    /// more means completed.
    /// </summary>
    readonly float[] progress = new float[DifficultyGrid.Count];
    CataloguePicture _picture;
    CataloguePicture? _pictureOnTheBoard;
    /// <summary>
    /// Set once play is pressed. It makes further presses do nothing and keeps OnClosed from
    /// unloading the picture that is about to be played.
    /// </summary>
    bool changingToNewScene;
    bool _useCompletedPuzzle;
    readonly List<DifficultyButton> _levels = [];
    Image _image = null!;
    CutPreview _cut = null!;
    Node _lockMark = null!;
    Node selectDiffContent = null!;
    Node unlockContent = null!;
    Slider _progressBar = null!;
    Text _progressText = null!;
    Text _rewardAmountText = null!;
    Text buttonText = null!;
    Toggle _rotatePiecesButton = null!;
    /// <summary>
    /// The player's own wish, kept apart from the switch, which may be showing the rotation of a
    /// saved game instead.
    /// </summary>
    bool _chosenRotation;

    public int diffIndex { get; private set; }

    protected override bool ClosesOnResume => true;

    static TutorialManager Tutorial => GeneralContext.GameManagers.TutorialManager;

    /// <summary>Shows the scene's difficulty dialog for the current picture.</summary>
    public static void Open(bool useCompletedPuzzle, DialogShow option, bool rotated = false)
    {
        var dialog = (DifficultyDialog)DialogController.instance.GetDialog(DialogType.Difficulty)!;
        dialog.OnStart(useCompletedPuzzle);
        DialogController.instance.ShowDialog(dialog, option);
        // Show resets the wish to false, so the caller's value is put in after it, and the switch
        // is then brought up to date.
        dialog._chosenRotation = rotated;
        dialog.ShowRotation();
    }

    public void OnStart(bool useCompletedPuzzle)
    {
        _useCompletedPuzzle = useCompletedPuzzle;
        _picture = CataloguePicture.Current!.Value;
        _image.Sprite = _picture.Image ?? _picture.Icon;
        foreach (var difficulty in Difficulties.All)
        {
            progress[difficulty] = _picture.ProgressAt(difficulty);
            _levels[difficulty].ShowStatus(progress[difficulty]);
        }
        UpdateUI(_picture.IsLocked);
    }

    public override void Show()
    {
        base.Show();
        changingToNewScene = false;
        _chosenRotation = UserProfileConstants.RotatePieces = false;
        // Until the tutorial is completed, difficulties 0 to 2 can be pressed and the harder ones
        // cannot.
        foreach (var (difficulty, level) in _levels.Index())
            level.Button.Interactable = Tutorial.TutorialCompleted || difficulty <= HardestForBeginners;
        Select(Preselection());
    }

    public void SelectDiff(int difficulty)
    {
        Select(difficulty);
        Sound.instance.PlayButton();
    }

    public void OnButtonClick()
    {
        if (changingToNewScene)
            return;
        if (Tutorial is { StageTutorial: 1, TutorialCompleted: false })
            Services.Analytics.Send("Tutorial_Step1_Completed");
        changingToNewScene = true;
        Prefs.CurrentDiff = diffIndex;
        // A link or a resume may change the view behind the dialog, and with it the stored choice, up to the last moment.
        GeneralContext.GameManagers.ScenesManager.LoadWithFade(SceneName.Main, _picture.MakeCurrent);
        Sound.instance.PlayButton();
    }

    public void OnCancelClick() => DialogController.instance.CloseDialog(DialogType.Difficulty);

    public void OnUnlockClick()
    {
        using (Store.OneFlush())
        {
            // The lock is judged as the coins are taken: a day to come that has come while the dialog was open is free.
            if (!_picture.IsLocked || CurrencyController.DebitBalance(UserProfileConstants.priceToUnlock))
                Unlock();
            else
                Toast.instance.ShowMessage(Texts.Get("Home/home:diff_popup_enough_rubies"), 2);
        }
        Sound.instance.PlayButton();
    }

    public void HandleRotatePieces(bool on)
    {
        UserProfileConstants.RotatePieces = on;
        // While the switch is held it shows a saved game's rotation, which must not overwrite the
        // player's wish.
        if (_rotatePiecesButton.Interactable)
            _chosenRotation = on;
    }

    // A game in progress resumes as it was played, so the switch shows its rotation and holds it; any other start takes
    // the player's choice.
    void ShowRotation()
    {
        var saved = _picture.SavedGameAt(diffIndex);
        // Set before IsOn, so that a change reported by the next line is already judged by the new
        // state in HandleRotatePieces.
        _rotatePiecesButton.Interactable = saved is null;
        _rotatePiecesButton.IsOn = saved?.RotatePieces ?? _chosenRotation;
        UserProfileConstants.RotatePieces = _rotatePiecesButton.IsOn;
    }

    protected override void OnCreated()
    {
        // A dialog created in the main scene remembers the picture being played there, so that
        // OnClosed can spare it.
        if (GeneralContext.GameManagers.ScenesManager.Current == SceneName.Main)
            _pictureOnTheBoard = CataloguePicture.Current;
    }

    // A picture that was only looked at is not worth its memory, unless the screen behind still shows it.
    protected override void OnClosed()
    {
        if (!changingToNewScene && !_useCompletedPuzzle && _picture != _pictureOnTheBoard)
            _picture.Unload();
    }

    void Unlock()
    {
        // The lock is lifted in three places: the stored preferences, the category in memory, and
        // the cards of the menu, if there is one. Leaving one out would let them disagree.
        Prefs.SetUnlocked(_picture.Category.name, _picture.Number);
        _picture.Category.isLocked[_picture.Index] = false;
        foreach (var card in Menu.Instance?.menuItems.Where(card => card.Picture == _picture) ?? [])
            card.Locked.Active = false;
        UpdateUI(locked: false);
    }

    void UpdateUI(bool locked)
    {
        unlockContent.Active = _lockMark.Active = locked;
        selectDiffContent.Active = _cut.Enabled = !locked;
    }

    int Preselection()
    {
        if (!Tutorial.TutorialCompleted || Store.GetInt(UserProfileConstants.puzzlesStarted) == 1)
            return BeginnersDifficulty;
        var last = Prefs.GetDiffForInProgress(_picture.Category.name, _picture.Number);
        // The last difficulty is offered again if it exists and is not completed there. With
        // _useCompletedPuzzle a completed one will do as well.
        if (DifficultyGrid.Has(last) && (_useCompletedPuzzle || _picture.StatusAt(last) != Const.STATUS_COMPLETE))
            return last;
        var pick = Rng.Range(0, 4);
        return pick == 3 && GameMaster.IsLowDevice ? 4 : pick;
    }

    void Select(int difficulty)
    {
        diffIndex = _cut.Difficulty = difficulty;
        foreach (var (index, level) in _levels.Index())
            level.ShowChosen(index == difficulty);
        var done = progress[difficulty];
        _progressBar.Value = done;
        // A level that was not started has -1, which is raised to 0 to read 0%. Progress of 0.42
        // reads 42%, and the button then says continue.
        _progressText.Value = Difficulties.Percent(Math.Max(0, done));
        _rewardAmountText.Value = $"{UserProfileConstants.DifficultyRewardsDictionary[difficulty]}";
        buttonText.Term = done switch
        {
            < 0 => "Home/home:button_play",
            >= 1 => "Home/home:diff_popup_play_again",
            _ => "Home/home:diff_popup_continue",
        };
        // Comes after diffIndex is set, because the saved game is looked up by it.
        ShowRotation();
    }
}
