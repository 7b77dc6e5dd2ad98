/*
 * Hands the card's picture to RemovePictureDialog through its static properties and then shows
 * that dialog.
 */
namespace Mosswyn.Game;

/// <summary>On a card's remove button: asks before the picture is removed.</summary>
public sealed class RemoveFromInProgressButton : MyButton
{
    CataloguePicture _picture;
    bool _myPhotosCategory;

    /// <summary>
    /// Has to be called before the first click, which passes on whatever was assigned last.
    /// </summary>
    public void AssignParameters(CataloguePicture picture, bool myPhotosCategory) =>
        (_picture, _myPhotosCategory) = (picture, myPhotosCategory);

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        (RemovePictureDialog.CatData, RemovePictureDialog.Index) = _picture;
        RemovePictureDialog.MyPhotosCategory = _myPhotosCategory;
        DialogController.instance.ShowDialog(DialogType.RemovePicture, DialogShow.REPLACE_CURRENT);
    }
}
