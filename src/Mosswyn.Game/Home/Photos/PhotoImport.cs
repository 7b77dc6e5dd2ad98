namespace Mosswyn.Game;

/// <summary>
/// Takes a picture from the gallery through the styling dialog, which a low-end device skips, into the player's photos.
/// Nothing is written until the picture is final.
/// </summary>
public sealed class PhotoImport(HomeController home) : Component
{
    const int MaxSide = 4096;
    const float ToastSeconds = 3;

    public void LoadPhoto()
    {
        Sound.instance.PlayButton();
        Run(Pick());
    }

    /// <summary>For trying the import without a gallery: takes the first file of the photo folder.</summary>
    public void LoadInEditor() =>
        OnPicked(Directory.CreateDirectory(GameData.MyPhotoFolder).GetFiles().Select(file => file.FullName).Min());

    IEnumerable<Wait> Pick()
    {
        home.SwitchLoadingAnimation(true);
        // The spinner has to be on the screen before a picker that stops the app.
        yield return Wait.Seconds(GameMaster.IsLowDevice ? 0.2f : 0.1f);
        var permission = Services.Gallery.Pick(Texts.Get("Photos/pick"), OnPicked);
        Log.Info($"permission {permission}");
        if (permission != Permission.Denied)
            yield break;
        home.SwitchLoadingAnimation(false);
        Services.Gallery.RequestPermission();
    }

    void OnPicked(string? path)
    {
        Log.Info($"Image path: {path}");
        home.SwitchLoadingAnimation(path is not null);
        if (path is not null)
            Run(Open(path));
    }

    IEnumerable<Wait> Open(string path)
    {
        var reading = Job.Run(() =>
        {
            using var picked = Texture.Load(path, MaxSide);
            return picked is null ? null : GameData.FitOnBlack(picked, Const.imageSize);
        });
        yield return Wait.For(reading);
        if (reading.Result is not { } picture)
        {
            Log.Error($"Couldn't load texture from {path}");
            Fail("Photos/unreadable");
        }
        else if (GameMaster.IsLowDevice)
        {
            Run(SaveSelectedImage(picture));
        }
        else
        {
            home.ShowDesignPhotoDialog(picture, ApplyImageEditing);
        }
    }

    void ApplyImageEditing(string variant, Texture? picture)
    {
        home.CloseDesignPhotoDialog();
        if (variant != DesignMyPhotoPopup.Cancel)
            Run(SaveSelectedImage(picture!));
    }

    IEnumerable<Wait> SaveSelectedImage(Texture picture)
    {
        home.SwitchLoadingAnimation(true);
        var adding = OwnPhotos.Add(picture);
        yield return Wait.For(adding);
        if (adding.Failure is { } error)
        {
            Log.Error($"Could not save the photo: {error.Message}");
            Fail("Photos/not_saved");
            yield break;
        }
        home.OnClickPlayDownloadedMyPhoto(OwnPhotos.Admit(adding.Result!));
    }

    void Fail(string term)
    {
        home.SwitchLoadingAnimation(false);
        Toast.instance.ShowMessage(Texts.Get(term), ToastSeconds);
    }
}
