/*
 * Builds the share screen from two parts: the finished picture with its save and post buttons, and
 * a side with the next pictures, the rotate switch and the way home. The constructor creates the
 * nodes and fills the readonly fields. Build then makes the window full screen and lays two
 * overlays over it, the login invitation and the missing-app panel.
 */
namespace Mosswyn.Game;

public sealed partial class ShareWithFriendsDialog
{
    ShareWithFriendsDialog(bool portrait, Func<Texture?> textureForShare)
    {
        _textureForShare = textureForShare;
        var gap = portrait ? Space.Small + 2 : Space.Medium;
        var picture = new Column(gap, align: Align.Stretch)
        {
            FinishedPicture.Frame(portrait ? 386 : 600, out _imageComplete),
            new Row(Space.Small)
            {
                PostButton("Rewards/share:save", Icon.Download, SaveOnDevice).As(out _saveLocallyButton),
                PostButton("Rewards/share:facebook", Icon.Share, PostOnFacebook),
                PostButton("Rewards/share:instagram", Icon.Photo, PostOnInstagram),
            },
        };
        var side = new Column(gap, align: Align.Stretch)
        {
            Kit.Label("Rewards/share:next", TextStyle.Heading),
            PlayNextOptions.Build(portrait).Take(out _options),
            new Row(Space.Small)
            {
                Kit.Glyph(Icon.Rotate, colour: Palette.Moss),
                Kit.Label("Rewards/share:rotate", align: Align.Start).Growing(),
                Kit.Switch("RotateNext", onChange: HandleRotatePieces).Take(out _rotatePieces),
            },
            Kit.PrimaryButton("Rewards/share:home", Icon.Home, LoadHome),
        }.Wide(portrait ? 0 : 280);
        _window = new Column(padding: new Edges(Top: Space.Huge))
            .Holding(FinishedPicture.Card("Rewards/share:title", portrait, picture, side));

        // Starts inactive; Show activates it at certain puzzle counts. The closer behind the
        // invitation catches taps beside it and dismisses it.
        _facebook = new Node("SocialPanel")
        {
            new Node("Closer") { new Image { Colour = Palette.Scrim, TakesPointer = true }, new Button(CloseRateOrFacebook) }
                .Stretched(),
            FacebookLoginDialog.Invitation(portrait, LoginFacebook, CloseRateOrFacebook),
        }.Stretched().Inactive();
        NoFacebookOrInstagramDialog.Build(portrait).Take(out _F_I_Dialog);

        // Portrait buttons carry no icon. The cast holds only while QuietButton returns a Row.
        Node PostButton(string term, Sprite icon, Action onClick) => Kit.QuietButton(term, portrait ? null : icon, onClick)
            .Set(button => ((Row)button).Padding = 0).Growing();
    }

    /// <param name="textureForShare">The picture that is posted or saved.</param>
    public static Node Build(bool portrait, Func<Texture?> textureForShare)
    {
        var dialog = new ShareWithFriendsDialog(portrait, textureForShare);
        var node = FinishedPicture.FullScreen(dialog, DialogType.ShareWithFriends, dialog._window);
        // Added after the window, so that both overlays lie on top of it. The content is read only
        // once FullScreen has been given the dialog.
        dialog.content.Holding(dialog._facebook, dialog._F_I_Dialog.Node);
        return node.With(new FacebookLoginController());
    }
}
