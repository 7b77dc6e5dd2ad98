namespace Mosswyn.Game;

/// <summary>Pays the one-time reward for connecting an account, whichever button of the scene started the login.</summary>
public sealed class FacebookLoginController : Component
{
    public const int Reward = 30;

    protected override void OnCreated() => GeneralContext.GameManagers.Facebook.OnLoginSuccess += OnLoginSuccess;

    protected override void OnDestroyed() => GeneralContext.GameManagers.Facebook.OnLoginSuccess -= OnLoginSuccess;

    void OnLoginSuccess()
    {
        if (FacebookLoginDataHolder.LoginRewardWasGot)
            return;
        using var together = Store.OneFlush();
        FacebookLoginDataHolder.SetRewardWasGot();
        var coins = new OwedCoins(Reward);
        DialogController.instance.CloseCurrentDialog();
        PopupAnimationsSingleton.instance?.EnableCoinAnimation(UserProfileConstants.openDialogAnimationDuration, coins.Pay);
    }
}
