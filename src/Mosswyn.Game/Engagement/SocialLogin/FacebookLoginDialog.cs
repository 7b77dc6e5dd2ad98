/*
 * Puts the login invitation into a dialog of its own and closes it when a login succeeds.
 * Invitation is shared with ShareWithFriendsDialog, which passes its own actions for login and
 * closing. It builds the nodes for each state at once, and the attached LoginInvitation picks
 * which of them are shown.
 */
namespace Mosswyn.Game;

/// <summary>Invites the player to connect an account.</summary>
public sealed class FacebookLoginDialog : Dialog
{
    protected override bool ClosesOnResume => true;

    public static Node Build(bool portrait)
    {
        var dialog = new FacebookLoginDialog();
        var sheet = Invitation(portrait, GeneralContext.GameManagers.Facebook.LogIn, dialog.Close);
        // Attached here so that a login made while this dialog exists is answered with the reward.
        return DialogFrame.Build(dialog, DialogType.FacebookLogin, sheet).With(new FacebookLoginController());
    }

    public static Node Invitation(bool portrait, Action onLogin, Action onClose) =>
        DialogFrame.Sheet("Rewards/login:title", portrait, onClose, 440).Holding(
            new Node("Treasure") { new Image(RewardArt.Treasure) }.Wide(200),
            Gift().As(out var gift),
            Kit.Label("Rewards/login:text_again").As(out var giftTaken),
            Kit.Label("Rewards/login:text_connected").As(out var connected),
            Kit.PrimaryButton("Rewards/login:connect", Icon.Person, onLogin).As(out var connect),
            Kit.PrimaryButton("Common/ok", Icon.Check, onClose).As(out var done))
        .With(new LoginInvitation
        {
            Gift = gift,
            GiftTaken = giftTaken,
            Connected = connected,
            ConnectButton = connect,
            DoneButton = done,
        });

    // A first login closes it through the reward; a later one has to as well.
    protected override void OnCreated() => GeneralContext.GameManagers.Facebook.OnLoginSuccess += Close;

    /// <summary>
    /// The event belongs to a manager outside this dialog; without this it would go on calling
    /// Close on a destroyed one.
    /// </summary>
    protected override void OnDestroyed() => GeneralContext.GameManagers.Facebook.OnLoginSuccess -= Close;

    static Node Gift() => new Column(Space.Medium, align: Align.Stretch)
    {
        Kit.Label("Rewards/login:text"),
        Kit.Coins(FormattableString.Invariant($"+{FacebookLoginController.Reward}"), TextStyle.Title),
    };
}
