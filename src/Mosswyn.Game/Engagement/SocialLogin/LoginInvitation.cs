namespace Mosswyn.Game;

/// <summary>
/// Says what connecting would bring, as things stand each time it is shown: its scene is built before the player may
/// connect or be paid elsewhere.
/// </summary>
public sealed class LoginInvitation : Component
{
    public required Node Gift { get; init; }
    public required Node GiftTaken { get; init; }
    public required Node Connected { get; init; }
    public required Node ConnectButton { get; init; }
    public required Node DoneButton { get; init; }

    protected override void OnEnabled()
    {
        var paid = FacebookLoginDataHolder.LoginRewardWasGot;
        // A connected player who was paid has nothing left to connect for.
        var done = paid && GeneralContext.GameManagers.Facebook.IsLoggedIn;
        (Gift.Active, GiftTaken.Active, Connected.Active) = (!paid, paid && !done, done);
        (ConnectButton.Active, DoneButton.Active) = (!done, done);
    }
}
