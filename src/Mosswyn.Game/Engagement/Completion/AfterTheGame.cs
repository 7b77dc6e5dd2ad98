/*
 * Puts together the dialogs and the coin flight that follow a finished puzzle, around one balance
 * node that the completion dialog shows and hides and the coins land in.
 */
namespace Mosswyn.Game;

public static class AfterTheGame
{
    /// <summary>The puzzle scene's <see cref="ScreenParts"/>: all that follows the last piece.</summary>
    public static Node[] Build(bool portrait, Func<Texture?> textureForShare)
    {
        // Hidden until GameCompletedDialog.Show turns it on, and shared by the dialog, its own
        // screen and the flight.
        var balance = CurrencyBallance.Build().At(Anchor.TopRight, -Space.Medium, -Space.Small).Inactive();
        return
        [
            ScreenParts.Build(
                portrait,
                GameCompletedDialog.Build(portrait, balance),
                ShareWithFriendsDialog.Build(portrait, textureForShare),
                DifficultyDialog.Build(portrait, dim: true),
                RateAppDialog.Build(portrait, dim: true),
                TermsAndPoliciesDialog.Build(portrait, dim: true)),
            Kit.Screen("RewardBalance", portrait, DialogFrame.Order + 1).Holding(balance),
            CoinAnimation.Build(portrait, balance),
        ];
    }
}
