namespace Mosswyn.Game;

/// <summary>Shows a finished picture, to be saved or played again.</summary>
public sealed class CompletedDialog : Dialog
{
    Image _puzzleImage = null!;
    CataloguePicture _picture;

    protected override bool ClosesOnResume => true;

    public static Node Build(bool portrait)
    {
        var dialog = new CompletedDialog();
        var save = Kit.QuietButton("Home/home:completed_save", Icon.Download, dialog.OnSaveClick);
        var again = Kit.PrimaryButton("Home/home:diff_popup_play_again", Icon.Play, dialog.OnPlayAgainClick);
        var sheet = DialogFrame.Sheet("Home/home:completed_title", portrait, dialog.Close, 760).Holding(
            Kit.Picture().Take(out dialog._puzzleImage),
            portrait
                ? new Column(Space.Small + 2, align: Align.Stretch) { again, save }
                : new Row(Space.Medium) { save.Growing(), again.Growing() });
        return DialogFrame.Build(dialog, DialogType.Completed, sheet);
    }

    public void Init(CataloguePicture picture) => (_picture, _puzzleImage.Sprite) = (picture, picture.Image);

    public void OnSaveClick()
    {
        Sound.instance.PlayButton();
        Close();
        var image = _picture.Image!;
        GalleryAlbum.Save(image.Texture!, GalleryAlbum.TitleOf(_picture));
    }

    public void OnPlayAgainClick()
    {
        Sound.instance.PlayButton();
        Close();
        // The home screen may have shown another view meanwhile, as it does when the game is resumed.
        _picture.MakeCurrent();
        DifficultyDialog.Open(useCompletedPuzzle: true, DialogShow.REPLACE_CURRENT);
    }

    protected override void OnClosed()
    {
        // While it waits under the difficulty dialog, that one needs the picture.
        if (!DialogController.instance.dialogs.Contains(this))
            _picture.Unload();
    }
}
