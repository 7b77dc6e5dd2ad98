namespace Mosswyn.Game;

// The player's own photos: what the import and the styling popup ask of the screen.
public sealed partial class HomeController
{
    public bool IsUserSelectImage => UserSelectImage is not null;

    bool IsAddingPhoto => _spiner.Active || _designPhotoDialog is not null;

    public void SwitchLoadingAnimation(bool on) => _spiner.Active = on;

    public void ShowDesignPhotoDialog()
    {
        if (_designPhotoDialog is not null)
            return;
        Scenes.Root.Add(DesignPhotoDialog.Build(ScreenMode.IsPortraitMode, this).Take(out DesignPhotoDialog dialog));
        _designPhotoDialog = dialog;
        PhotoEditorCanvasObject = Node.Add(new ApplyEffectComponent());
    }

    public void ShowDesignMyPhotoPopup()
    {
        var popup = _designPhotoDialog!.Popup;
        popup.SetImage(TextureForEffect!);
        TextureForEffect = null;
        popup.Node.Active = true;
        SwitchLoadingAnimation(false);
    }

    public void UserSelectImageEditingVariant(Texture? picture) =>
        UserSelectImage?.Invoke(_designPhotoDialog!.Popup.EditingVariant, picture);

    public void CloseDesignPhotoDialog()
    {
        _designPhotoDialog?.Node.Destroy();
        _designPhotoDialog = null;
    }

    public void ClosePhotoEditorCanvasObject()
    {
        PhotoEditorCanvasObject?.Destroy();
        PhotoEditorCanvasObject = null;
    }

    /// <summary>Shows a photo that was just added, and offers to play it.</summary>
    public void OnClickPlayDownloadedMyPhoto(int index)
    {
        SwitchLoadingAnimation(false);
        ShowCategory(MyPhotos, index);
        OnFrameClick(index, MyPhotos, -1, -1);
    }

    MenuItem ChoosePhotoCard()
    {
        var card = MenuItem.ForInvitation(Icon.Plus, "Home/home:my_photos_choose", "Home/home:my_photos_hint");
        card.PackName = Titles.Of(Categories[MyPhotos].name);
        card.LoadPhoto(this);
        return card;
    }

    void RemoveOwnPhoto(CataloguePicture photo)
    {
        Log.Info($"index = {photo.Index}, catData.name = {photo.Category.name}, myPhotosCategory = {true}, ");
        Log.Info($"index {photo.Index} {photo.Icon!.Name}");
        if (OwnPhotos.Remove(photo))
            OnCategoryClick(MyPhotos, true, -1);
        else
            Toast.instance.ShowMessage(Texts.Get("Photos/not_removed"), 3);
    }
}
