namespace Mosswyn.Game;

// The choose-photo card takes a picture from the gallery, through the styling dialog, into the player's photos. Nothing is
// written until the picture is final. Its routines run on the home screen, since a change of view destroys the card.
public sealed partial class MenuItem
{
    const int MaxPickedSide = 4096;
    const float ToastSeconds = 3;

    /// <summary>Makes this the choose-photo card.</summary>
    public void LoadPhoto(HomeController home)
    {
        _homeController = home;
        OnClick += () => Sound.instance.PlayButton();
        OnClick += GameMaster.IsLowDevice ? LoadPhotoForLowDevice : LoadOnPhone;
    }

    public void LoadOnPhone()
    {
        if (_homeController.PhotoEditorCanvasObject is not null)
            return;
        Log.Info("1. LoadOnPhoneImage");
        _homeController.Run(Pick(0.1f, Style));
    }

    /// <summary>Goes without the styling dialog and its copies of the picture.</summary>
    public void LoadPhotoForLowDevice()
    {
        Log.Info("LoadImage");
        _homeController.Run(Pick(0.2f, SaveSelectedImage));
    }

    /// <summary>For trying the import without a gallery: takes the first file of the photo folder.</summary>
    public void LoadInEditor() =>
        OnPicked(Files.List(GameData.MyPhotoFolder).Min(), Style);

    public void ApplyImageEditing(string variant, Texture? picture)
    {
        Log.Info("MenuItem ApplyImageEditing ApplyImageEditing ApplyImageEditing");
        _homeController.UserSelectImage -= ApplyImageEditing;
        _homeController.CloseDesignPhotoDialog();
        if (variant != DesignMyPhotoPopup.Cancel)
            SaveSelectedImage(picture!);
    }

    /// <summary>Takes a full-size picture over, stores it with its icon, and offers to play it.</summary>
    public void SaveSelectedImage(Texture picture) => _homeController.Run(Save(picture));

    IEnumerable<Wait> Pick(float spinnerSeconds, Action<Texture> use)
    {
        _homeController.SwitchLoadingAnimation(true);
        // The spinner has to be on the screen before a picker that stops the app.
        yield return Wait.Seconds(spinnerSeconds);
        var permission = Services.Gallery.Pick(Texts.Get("Photos/pick"), path => OnPicked(path, use));
        Log.Info($"permission {permission}");
        if (permission != Permission.Denied)
            yield break;
        _homeController.SwitchLoadingAnimation(false);
        Services.Gallery.RequestPermission();
    }

    void OnPicked(string? path, Action<Texture> use)
    {
        Log.Info($"Image path: {path}");
        _homeController.SwitchLoadingAnimation(path is not null);
        if (path is not null)
            _homeController.Run(Open(path, use));
    }

    IEnumerable<Wait> Open(string path, Action<Texture> use)
    {
        // Decoded no larger than it is played. Some formats can only be decoded whole, which takes too much memory for a
        // picture beyond the largest side.
        var fittedSide = Math.Max(Const.imageSize.Width, Const.imageSize.Height);
        var reading = Job.Run(() =>
        {
            // A file that is no picture could be a film of gigabytes, and is never read whole.
            if (Texture.DecodingSize(Files.OpenOnPool(path), fittedSide) is not { } decoding)
                return (Picture: null, TooLarge: null);
            if (Math.Max(decoding.Width, decoding.Height) > MaxPickedSide)
                return (Picture: null, TooLarge: Texture.ReadSize(Files.OpenOnPool(path)));
            using var picked = Texture.Decode(Files.ReadOnPool(path), fittedSide);
            return (Picture: picked is null ? null : GameData.FitOnBlack(picked, Const.imageSize), TooLarge: (SKSizeI?)null);
        });
        yield return Wait.For(reading);
        if (reading.Result.Picture is { } picture)
            use(picture);
        else if (reading.Failure is { } error && Files.IsFileError(error))
            Fail($"Couldn't read {path}: {error.Message}", Texts.Get("Photos/unreadable"));
        else if (reading.Result.TooLarge is { } size)
            Fail($"{path} is too large: {size.Width} x {size.Height}", Texts.Format("Photos/too_large", size.Width, size.Height, MaxPickedSide));
        else
            Fail($"Couldn't load texture from {path}", Texts.Get("Photos/unreadable"));
    }

    void Style(Texture picture)
    {
        Log.Info("2 Open ShowDesignPhotoDialog");
        if (!_homeController.IsUserSelectImage)
            _homeController.UserSelectImage += ApplyImageEditing;
        _homeController.ShowDesignPhotoDialog();
        _homeController.TextureForEffect = picture;
        _homeController.ShowDesignMyPhotoPopup();
    }

    IEnumerable<Wait> Save(Texture picture)
    {
        _homeController.SwitchLoadingAnimation(true);
        var adding = OwnPhotos.Add(picture);
        yield return Wait.For(adding);
        if (adding.Failure is { } error)
            Fail($"Could not save the photo: {error.Message}", Texts.Get("Photos/not_saved"));
        else
            _homeController.OnClickPlayDownloadedMyPhoto(OwnPhotos.Admit(adding.Result!));
    }

    void Fail(string reason, string message)
    {
        Log.Error(reason);
        _homeController.SwitchLoadingAnimation(false);
        Toast.instance.ShowMessage(message, ToastSeconds);
    }
}
