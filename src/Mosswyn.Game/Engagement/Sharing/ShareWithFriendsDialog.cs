/*
 * Drives the screen after a solved puzzle. Show copies the finished picture, refreshes the
 * next-picture options and decides from the count of solved puzzles whether to ask for a rating or
 * a login. Posting takes its texture from the supplied function and reports back through
 * ShareCallback or the missing-app panel, whereas saving uses the copy made in Show. The rotate
 * setting lives in UserProfileConstants; the switch writes it and is set from it again on each
 * late frame.
 */
namespace Mosswyn.Game;

/// <summary>After the reward: share or save the picture, pick the next one, or go home.</summary>
public sealed partial class ShareWithFriendsDialog : Dialog
{
    readonly Func<Texture?> _textureForShare;
    readonly PlayNextOptions _options;
    readonly Node _facebook;
    readonly Image _imageComplete;
    readonly Node _saveLocallyButton;
    readonly Toggle _rotatePieces;
    readonly NoFacebookOrInstagramDialog _F_I_Dialog;
    string _title = "";
    readonly Node _window;

    static GameManagersContexts Managers => GeneralContext.GameManagers;

    public override void Show()
    {
        base.Show();
        var category = Utils.GetCatIndex(Prefs.CurrentCategory);
        // A copy, because looking at other pictures makes the catalogue release this one. It is whole, for the gallery.
        if (_imageComplete.Sprite is null && CataloguePicture.Current is { Image: { Texture: { } picture } finished } current)
        {
            // Made once: on a later Show the sprite is already set, so the copy and its title are
            // kept.
            var copy = Node.Own(picture.Scaled(picture.Width, picture.Height));
            _imageComplete.Sprite = new Sprite(copy) { Name = finished.Name };
            _title = GalleryAlbum.TitleOf(current);
        }
        _options.UpdateFrames(category);
        _saveLocallyButton.Active = category != GameData.MyPhotosCategory;

        // TakeFlag stands after the count test in both conditions, since it clears the flag: at 4
        // solved puzzles no flag is spent. The counts 3 and 12 never meet 5 and 10, so one Show
        // cannot raise both prompts.
        var solved = Store.GetInt(UserProfileConstants.puzzlesSolved);
        if (UserProfileConstants.HasAcceptedTerms && solved is 3 or 12 && TakeFlag(UserProfileConstants.showRateNow))
            DialogController.instance.ShowDialog(DialogType.RateApp, DialogShow.SHOW_PREVIOUS);
        // At 5 or 10 with the flag raised, the invitation is left out only for a player who is
        // both logged in and paid; the flag is spent in that case too.
        _facebook.Active = solved is 5 or 10 && TakeFlag(UserProfileConstants.showConnectToFacebook)
            && !(Managers.Facebook.IsLoggedIn && FacebookLoginDataHolder.LoginRewardWasGot);
    }

    public static void LoadHome() => Managers.ScenesManager.LoadWithFade(SceneName.Home);

    /// <summary>Starts the stored choice of picture and difficulty.</summary>
    public static void OnButtonClick()
    {
        Managers.ScenesManager.LoadWithFade(SceneName.Main);
        Sound.instance.PlayButton();
    }

    public static void OpenDifficultyPopup()
    {
        // PlayNextOptions calls this after MakeCurrent, so the chosen picture is current by the
        // time the popup opens.
        DifficultyDialog.Open(useCompletedPuzzle: false, DialogShow.SHOW_PREVIOUS, UserProfileConstants.RotatePieces);
        Sound.instance.PlayButton();
    }

    public static void HandleRotatePieces(bool on) => UserProfileConstants.RotatePieces = on;

    /// <summary>Nothing to do: there is only one mode.</summary>
    public static void OnClickChangeGameMode() { }

    public static void ShareCallback(bool success)
    {
        if (success)
            Toast.instance.ShowMessage(Texts.Get("Rewards/share:shared"), 3);
    }

    /// <summary>
    /// ShowErrorFIDialog has two overloads; the callback type that FB takes picks the one that
    /// fits.
    /// </summary>
    public void PostOnFacebook() => WithPicture(picture => Managers.SocialShare.FB(picture, ShareCallback, ShowErrorFIDialog));

    public void PostOnInstagram() =>
        WithPicture(picture => Managers.SocialShare.Instagram(picture, ShareCallback, ShowErrorFIDialog));

    public void SaveOnDevice()
    {
        if (_imageComplete.Sprite?.Texture is { } picture)
            Log.Info($"Permission result: SaveOnDevice {GalleryAlbum.Save(picture, _title)}");
    }

    public void ShowErrorFIDialog() => _F_I_Dialog.Node.Active = true;

    public void ShowErrorFIDialog(string value)
    {
        ShowErrorFIDialog();
        _F_I_Dialog.SetInfo(value);
    }

    public void LoginFacebook()
    {
        CloseRateOrFacebook();
        Managers.Facebook.LogIn();
    }

    public void CloseRateOrFacebook() => _facebook.Active = false;

    protected override void OnFirstFrame() => FinishedPicture.FitToScreen(_imageComplete);

    // The difficulty dialog has a switch for the same setting.
    protected override void OnLateFrame() => _rotatePieces.IsOn = UserProfileConstants.RotatePieces;

    /// <summary>Each collected reward allows each prompt once.</summary>
    static bool TakeFlag(string key)
    {
        // Read before clearing, so a raised flag answers true once and then false until something
        // sets it to 1 again.
        var raised = Store.GetInt(key) == 1;
        Store.SetInt(key, 0);
        return raised;
    }

    void WithPicture(Action<Texture> use)
    {
        if (_textureForShare() is { } picture)
            use(picture);
    }
}
