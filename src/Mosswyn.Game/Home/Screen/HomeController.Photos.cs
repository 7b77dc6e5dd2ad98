namespace Mosswyn.Game;

// The player's own photos.
public sealed partial class HomeController
{
    Node? _designPhotoDialog;

    bool IsAddingPhoto => _spiner.Active || _designPhotoDialog is { IsAlive: true };

    public void SwitchLoadingAnimation(bool on) => _spiner.Active = on;

    /// <summary>Opens the styling dialog, which takes the picture over and answers with a variant and the framed picture.</summary>
    public void ShowDesignPhotoDialog(Texture textureForEffect, Action<string, Texture?> userSelectImage)
    {
        CloseDesignPhotoDialog();
        _designPhotoDialog = DesignMyPhotoPopup.Build(ScreenMode.IsPortraitMode, this, textureForEffect, userSelectImage);
        Scenes.Root.Add(_designPhotoDialog);
        SwitchLoadingAnimation(false);
    }

    public void CloseDesignPhotoDialog() => _designPhotoDialog?.Destroy();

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
        card.OnClick += Node.Get<PhotoImport>()!.LoadPhoto;
        return card;
    }

    void RemoveOwnPhoto(CataloguePicture photo)
    {
        if (OwnPhotos.Remove(photo))
            OnCategoryClick(MyPhotos, true, -1);
        else
            Toast.instance.ShowMessage(Texts.Get("Photos/not_removed"), 3);
    }
}
