/*
 * Watches login, shop openings and app launches from creation to destruction. A successful login
 * marks the reward as got, creates the owed coins, closes the open dialog and pays when the coin
 * animation completes. Reaching the set number of launches or shop openings only writes a log
 * line.
 */
namespace Mosswyn.Game;

/// <summary>Pays the one-time reward for connecting an account, whichever button of the scene started the login.</summary>
public sealed class FacebookLoginController : Component
{
    public const int Reward = 30;

    OwedCoins? _coins;

    static FacebookManager Facebook => GeneralContext.GameManagers.Facebook;

    protected override void OnCreated()
    {
        // The launch count may have reached its value before this component subscribed, so it is
        // checked once here.
        HandleDialog();
        Facebook.OnLoginSuccess += OnLoginSuccess;
        GalleryShopDataHolder.OnOpenCountChange += OnShopOpen;
        FacebookLoginDataHolder.OnAppLaunchAmountChange += HandleDialog;
    }

    protected override void OnDestroyed()
    {
        Facebook.OnLoginSuccess -= OnLoginSuccess;
        GalleryShopDataHolder.OnOpenCountChange -= OnShopOpen;
        FacebookLoginDataHolder.OnAppLaunchAmountChange -= HandleDialog;
    }

    // Only noted: the player is invited after the fifth and the tenth puzzle, which is often enough.
    static void TryOpenDialog()
    {
        if (!FacebookLoginDataHolder.LoginRewardWasGot)
            Log.Info($"Social: the login could be offered now; logged in = {Facebook.IsLoggedIn}");
    }

    void HandleDialog()
    {
        if (FacebookLoginDataHolder.AppLaunchedCount == FacebookLoginDataHolder.AppLaunchesForFacebookLoginValue)
            TryOpenDialog();
    }

    void OnShopOpen(int count)
    {
        if (count == FacebookLoginDataHolder.ShopOpensForFacebookLoginValue)
            TryOpenDialog();
    }

    void OnLoginSuccess()
    {
        if (FacebookLoginDataHolder.LoginRewardWasGot)
            return;
        using var together = Store.OneFlush();
        // Set at once rather than after the animation, so a second login event in the meantime
        // returns at the check above and pays nothing.
        FacebookLoginDataHolder.SetRewardWasGot();
        _coins = new OwedCoins(Reward);
        DialogController.instance.CloseCurrentDialog();
        PopupAnimationsSingleton.instance?.EnableCoinAnimation(
            UserProfileConstants.openDialogAnimationDuration, OnAnimationComplete);
    }

    void OnAnimationComplete() => _coins?.Pay();
}
