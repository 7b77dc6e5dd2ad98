/*
 * Builds the window of the completion dialog: rays, a card with the framed picture and the reward
 * column, and confetti. Build runs the private constructor, which lays out the nodes and keeps the
 * texts, buttons and picture that change later, then wraps the window as a full-screen dialog. The
 * reward, time and piece count are left empty here, and Show fills them in when the dialog opens.
 */
namespace Mosswyn.Game;

public sealed partial class GameCompletedDialog
{
    /// <summary>
    /// The Take and out calls fill readonly fields, which C# allows only in a constructor, so this
    /// layout can't move to an ordinary method.
    /// </summary>
    GameCompletedDialog(bool portrait, Node coinBalance)
    {
        _coinBalance = coinBalance;
        var treasure = new Node("Treasure") { new Image(RewardArt.Treasure) }.Wide(portrait ? 130 : 210);
        var amount = new Column
        {
            Kit.Label("Rewards/complete:reward", TextStyle.Small, Palette.InkSoft),
            Kit.Coins("", TextStyle.Display).Named("Reward").Take(out coinRewardText),
        };
        // Both layouts hold the same facts, reward and buttons. Portrait sets the treasure beside
        // the amount to save height, and landscape stacks them in a column that grows.
        var side = new Column(portrait ? Space.Small + Space.Tiny : Space.Medium, align: Align.Stretch)
        {
            new Row(Space.Small)
            {
                Fact(Icon.Clock, "Rewards/complete:time", "PlayTime", out completeTimeText),
                Fact(Icon.Piece, "Rewards/complete:pieces", "PieceCount", out totalPieceText),
            },
            portrait
                ? new Row(Space.Large) { treasure, amount }
                : new Column(justify: Align.Centre) { treasure, amount }.Growing(),
            Kit.PrimaryButton("Rewards/complete:collect", Icon.Check, CollectCoins).Take(out _collectRewardButton),
            Kit.Button("Rewards/complete:double", Icon.Video, StartAd).Take(out _doubleRewardButton),
            Kit.Label("Rewards/complete:double_hint", TextStyle.Small, Palette.InkSoft),
        }.Wide(portrait ? 0 : 320);
        var frame = FinishedPicture.Frame(portrait ? 386 : 660, out _imageComplete);
        // On a phone the ribbon has to clear the balance.
        _window = new Column(padding: new Edges(Top: Space.Huge + (portrait ? 60 : 0)))
        {
            new Node("Rays") { new Sunburst() }.Sized(portrait ? 1000 : 1500).Floating(),
            FinishedPicture.Card("Rewards/complete:title", portrait, frame, side),
            new Node("Confetti") { new Confetti(portrait ? 70 : 120, portrait ? 800 : 1500) }.Floating().At(Anchor.Top, y: -90),
        };
    }

    /// <param name="coinBalance">Shown from the dialog's opening until the coins have landed.</param>
    public static Node Build(bool portrait, Node coinBalance)
    {
        var dialog = new GameCompletedDialog(portrait, coinBalance);
        return FinishedPicture.FullScreen(dialog, DialogType.GameCompleted, dialog._window);
    }

    /// <summary>
    /// Makes one small panel with an icon, a caption and an empty value. The value goes back
    /// through the out parameter for Show to fill, and name is only the name of its node.
    /// </summary>
    static Node Fact(Sprite icon, string term, string name, out Text value) => new Column(padding: Space.Small)
    {
        Kit.Well(),
        new Row(Space.Tiny + 2) { Kit.Glyph(icon, 18, Palette.InkSoft), Kit.Label(term, TextStyle.Small, Palette.InkSoft) },
        Kit.Words("", TextStyle.Heading).Named(name).Take(out value),
    }.Growing();
}
