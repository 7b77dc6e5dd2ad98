/*
 * Runs the settings sheet: Show refreshes what depends on outside state (sound, login, language)
 * and unrolls the panel, and Close rolls it up again. Rating, terms and the language list replace
 * this dialog through Open, while sharing and about switch on a page inside the sheet. While such
 * a page is active Close does nothing, so the page has to be closed first.
 */
namespace Mosswyn.Game;

/// <summary>The sheet that unrolls under the home screen's settings button.</summary>
public sealed partial class SettingsHomeDialog : Dialog
{
    const float StepSeconds = 0.2f;
    const float UnrollSeconds = 0.5f;

    /// <summary>
    /// Full width and no height, so the sheet rolls up vertically only.
    /// </summary>
    static readonly Vector2 RolledUp = new(1, 0);

    readonly Node _panel;
    readonly Node _buttonsContainer;
    readonly Image _soundImage;
    readonly Text _soundText;
    readonly Text _facebookLabel;
    readonly Node _shareAppPanel;
    readonly Node _aboutUsPanel;
    readonly Node _languageButton;
    readonly Text _languageText;

    protected override bool ClosesOnResume => true;

    static FacebookManager Facebook => GeneralContext.GameManagers.Facebook;

    public override void Show()
    {
        base.Show();
        _shareAppPanel.Active = _aboutUsPanel.Active = false;
        CheckSoundStatus();
        SetFacebookLabel();
        ShowLanguageSwitch();
        DialogController.SettingsWasOpen = true;

        // A roll-up may still be running if the sheet is reopened quickly; without stopping it,
        // two tweens would pull at the same scale.
        _panel.StopTweens();
        _panel.Scale = RolledUp;
        _buttonsContainer.GetOrAdd<FadeGroup>().Alpha = 0;
        // After the 0.2 second pause the sheet takes 0.5 seconds to unroll; the entries wait 0.2
        // seconds more and then fade in over 0.2, while it is still unrolling.
        Tween.Sequence(_panel).Pause(StepSeconds).Add(
            _panel.ScaleTo(1, UnrollSeconds).Eased(Ease.OutQuart),
            _buttonsContainer.FadeTo(1, StepSeconds).After(StepSeconds));
    }

    public override void Close()
    {
        if (!IsOpen || _shareAppPanel.Active || _aboutUsPanel.Active)
            return;
        _panel.StopTweens();
        Tween.Sequence(_panel).Add(_buttonsContainer.FadeTo(0, StepSeconds), _panel.ScaleTo(RolledUp, UnrollSeconds));
        base.Close();
    }

    public void OnClickSound()
    {
        Music.instance.SetEnabled(!Music.instance.IsEnabled(), updateMusic: true);
        CheckSoundStatus();
    }

    /// <summary>
    /// The label is not touched here; SetFacebookLabel changes it when the login or logout event
    /// arrives.
    /// </summary>
    public static void OnClickConnectFacebook()
    {
        if (Facebook.IsLoggedIn)
            Facebook.LogOut();
        else
            Facebook.LogIn();
    }

    public static void OnClickRateUs() => Open(DialogType.RateApp);

    public static void OnPrivacyPolicy() => Open(DialogType.TermsAndPolicies);

    public static void OnClickLanguage() => Open(DialogType.LanguageDialog);

    public void OnClickShareApp() => _shareAppPanel.Active = true;

    public void OnClickAbout() => _aboutUsPanel.Active = true;

    public void OnLanguageClicked()
    {
        LanguageChoice.SwitchEnglish();
        ShowLanguageSwitch();
    }

    protected override void OnFirstFrame()
    {
        Facebook.OnLoginSuccess += SetFacebookLabel;
        Facebook.OnLogOut += SetFacebookLabel;
        // Clear of the rounded corner of a long screen.
        var nudge = GameMaster.IsNineteenToNineAspectRatio ? 17 : GameMaster.aspectRatio is > 1.975f and <= 2.025f ? 10 : 0;
        // At an aspect ratio of 2.0 the sheet moves 10 to the left, at exactly 1.975 not at all;
        // the nineteen-to-nine test comes first and gives 17.
        _panel.Offset -= new Vector2(nudge, 0);
    }

    protected override void OnDisabled()
    {
        Facebook.OnLoginSuccess -= SetFacebookLabel;
        Facebook.OnLogOut -= SetFacebookLabel;
    }

    static void Open(DialogType type) => DialogController.instance.ShowDialog(type, DialogShow.REPLACE_CURRENT);

    void CheckSoundStatus() => (_soundImage.Sprite, _soundText.Term) = Music.instance.IsEnabled()
        ? (Icon.Music, "Home/home:settings_sound_on")
        : (Icon.MusicOff, "Home/home:settings_sound_off");

    void SetFacebookLabel() =>
        _facebookLabel.Term = Facebook.IsLoggedIn ? "Home/home:settings_logout" : "Home/home:settings_login";

    // The caption names the language that the next tap switches to.
    void ShowLanguageSwitch()
    {
        // Once switched to English the entry must stay, or the sheet would offer no switch back;
        // otherwise it shows only when the language is not English already.
        _languageButton.Active = LanguageChoice.IsSwitchedToEnglish || Texts.Language != Constants.LANGUAGE_CODE_ENGLISH;
        _languageText.Term = LanguageChoice.IsSwitchedToEnglish ? "Settings/menu:to_native" : "Settings/menu:to_english";
    }
}
