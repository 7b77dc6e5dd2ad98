namespace Mosswyn.Game;

/// <summary>On a card's remove button: asks before the picture is removed.</summary>
public sealed class RemoveFromInProgressButton(CataloguePicture picture, bool myPhotosCategory) : MyButton
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        (RemovePictureDialog.CatData, RemovePictureDialog.Index) = picture;
        RemovePictureDialog.MyPhotosCategory = myPhotosCategory;
        DialogController.instance.ShowDialog(DialogType.RemovePicture, DialogShow.REPLACE_CURRENT);
    }
}
