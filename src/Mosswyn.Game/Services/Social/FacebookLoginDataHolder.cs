/*
 * Keeps the launch count and the reward mark in the store, beside the thresholds for offering the
 * login. SetAppLaunched raises the count and then tells the listener.
 */
namespace Mosswyn.Game;

/// <summary>What decides when the login is offered, and whether its reward has been paid.</summary>
public static class FacebookLoginDataHolder
{
    public const string AppLaunchedAmount = "FBAppLaunchedAmount";
    public const string LoginRewardGot = "FacebookLoginRewardGot";
    public const int AppLaunchesForFacebookLoginValue = 7;
    public const int ShopOpensForFacebookLoginValue = 3;

    static readonly OneListener _onAppLaunchAmountChange = [];

    public static event Action OnAppLaunchAmountChange
    {
        add => _onAppLaunchAmountChange.Add(value);
        remove => _onAppLaunchAmountChange.Remove(value);
    }

    public static int AppLaunchedCount => Store.GetInt(AppLaunchedAmount);

    /// <summary>
    /// Only the presence of the key counts; the stored 1 is not looked at.
    /// </summary>
    public static bool LoginRewardWasGot => Store.Has(LoginRewardGot);

    public static void SetRewardWasGot()
    {
        Store.SetInt(LoginRewardGot, 1);
        // Flushed here rather than left to some later save, since the mark records a reward
        // already given.
        Store.Flush();
    }

    public static void SetAppLaunched()
    {
        // Counting comes before the event, so the listener is told after the launch has been
        // added.
        UserProfileConstants.CountUp(AppLaunchedAmount);
        _onAppLaunchAmountChange.Invoke();
    }
}
