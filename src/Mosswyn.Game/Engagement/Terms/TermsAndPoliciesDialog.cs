namespace Mosswyn.Game;

/// <summary>
/// Asks for consent to the terms. Neither Escape nor a press outside gets past it: Escape leaves the full terms for the
/// question, and closes the question only where it has a close button.
/// </summary>
public sealed partial class TermsAndPoliciesDialog : Dialog
{
    readonly Node _closeButton;
    readonly Button _acceptButton;

    public Node AgreePopupContainer { get; }

    /// <summary>The full terms, shown in place of the question.</summary>
    public Node TermsAndPoliciesContainer { get; }

    public override void Show()
    {
        base.Show();
        _acceptButton.Interactable = true;
        _closeButton.Active = DialogController.SettingsWasOpen;
    }

    public override void Close()
    {
        if (DialogController.SettingsWasOpen && !TermsAndPoliciesContainer.Active)
            base.Close();
        TermsAndPoliciesContainer.Active = false;
        AgreePopupContainer.Active = true;
    }

    public void OnAcceptClicked()
    {
        var managers = GeneralContext.GameManagers;
        _acceptButton.Interactable = false;
        Services.Analytics.Send("Ad_Consent");
        managers.TutorialManager.TryShowInProgressTutorial();
        Store.SetInt(UserProfileConstants.acceptedTermsPref, UserProfileConstants.acceptedTermsValue);
        Store.SetInt(Constants.PPrefs.KEY_PERSONALIZED_ADS, 1);
        Store.Flush();
        managers.InitializeAds();
        base.Close();
        if (managers.ScenesManager.Current == SceneName.Main)
            managers.ScenesManager.LoadWithFade(SceneName.Home);
    }

    public static void OnClickTermsLink() => CUtils.OpenLink(App.Settings.WebHost, "/terms");

    public static void OnClickPolicyLink() => CUtils.OpenLink(App.Settings.WebHost, "/privacy");
}
