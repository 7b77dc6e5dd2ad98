/*
 * Keeps a plain and a filtered version of one photo and hands the visible part of the one on show
 * to the home controller. SetImage supplies the plain version. The first press of the filter
 * button runs ApplyFilter, and later presses go to ToggleEffect. OnLateFrame works the hints and
 * the keyboard. Confirm and cancel both pass through Close and Leave, which end the popup and
 * report a cropped texture or null.
 */
namespace Mosswyn.Game;

/// <summary>Lets the player frame a photo and try the art filter on it, before it becomes a puzzle.</summary>
public sealed partial class DesignMyPhotoPopup : Component
{
    public const string Unfiltered = "first";
    public const string Filtered = "second";
    public const string Cancel = "cancel";

    const int KernelSize = 7;
    const float FilterSeconds = 3;
    const string ZoomHintKey = "zoomTutorShowed";

    readonly HomeController _homeController;
    Sprite _originalSprite = null!;
    Sprite? _editedSprite;
    /// <summary>
    /// Set as the filter starts, not when it is done. It also stops the filter hint from being
    /// raised again.
    /// </summary>
    bool _effectApplyOnce;
    bool _wasPinching;
    readonly FadeGroup _fade = new() { Alpha = 0 };
    Node _sheet = null!;
    Panel _frame = null!;
    Image _resultImage = null!;
    UIZoomImage _zoom = null!;
    ButtonLook _photoEffectButton = null!;
    Node _zoomGroup = null!;
    FadeGroup _zoomFade = null!;
    Node _artFilterGroup = null!;

    DesignMyPhotoPopup(HomeController home) => _homeController = home;

    public string EditingVariant { get; private set; } = Unfiltered;

    /// <summary>Once set it stays set.</summary>
    public static bool IsZoomTutorialShowed
    {
        // With nothing stored, a low-end device counts as having seen the hint, so the hint does
        // not come up there.
        get => Store.GetInt(ZoomHintKey, GameMaster.IsLowDevice ? 1 : 0) == 1;
        set
        {
            if (value)
                Store.SetInt(ZoomHintKey, 1);
        }
    }

    public bool ArtFilterTutorialVisibility { get => _artFilterGroup.Active; set => _artFilterGroup.Active = value; }

    static TutorialManager Tutorial => GeneralContext.GameManagers.TutorialManager;

    /// <summary>Takes the picture over.</summary>
    public void SetImage(Texture picture) => _resultImage.Sprite = _originalSprite = new Sprite(Node.Own(picture));

    protected override void OnEnabled()
    {
        Log.Info("IsZoomTutorial = " + IsZoomTutorialShowed);
        _zoomGroup.Active = !IsZoomTutorialShowed;
        _photoEffectButton.Node.Active = !GameMaster.IsLowDevice;
        Animate(show: true);
    }

    protected override void OnLateFrame()
    {
        // Either the pointer went up or a pinch ended since the last frame, which is why the
        // previous pinch state is kept.
        var letGo = Input.WentUp || (_wasPinching && !_zoom.IsPinching);
        _wasPinching = _zoom.IsPinching;
        if (_zoom.IsPinching && _zoomGroup.Active)
        {
            IsZoomTutorialShowed = true;
            _zoomGroup.Active = false;
        }
        // The filter hint waits until the player has let go and the zoom hint is gone, so the two
        // are not taught at once. It needs a visible filter button that has not been used.
        if (letGo && !_zoomGroup.Active && _photoEffectButton.Node.Active && !_effectApplyOnce)
            ArtFilterTutorialVisibility = !Tutorial.DidShowTutorialArtFilterButton();
        if (Input.WentDown && ArtFilterTutorialVisibility && Input.PressReaches(Node))
        {
            ArtFilterTutorialVisibility = false;
            Tutorial.CompletedArtFilterButtonTutorial();
        }
        if (!_fade.Interactable || DialogController.instance.IsDialogShowing())
            return;
        if (Input.KeyWentDown(Key.Escape))
            OnCancelClick();
        else if (Input.KeyWentDown(Key.Enter))
            Button.PressDefaultIn(Node);
    }

    void OnEffectClick()
    {
        Sound.instance.PlayButton();
        if (_effectApplyOnce)
            ToggleEffect();
        else
            Run(ApplyFilter());
    }

    IEnumerable<Wait> ApplyFilter()
    {
        _effectApplyOnce = true;
        ShowBusy(true);
        var effect = _homeController.PhotoEditorCanvasObject!;
        effect.ChangeActivityAnisotropicKuwaharaEffect(true);
        // The earliest moment at which the result may appear. If the filter takes 1 second, the
        // wait further down lasts another 2, so the busy display does not just flash by.
        var shownAt = Clock.Time + FilterSeconds;
        // Gives the busy display a frame before the filter begins its work.
        yield return Wait.NextFrame;
        yield return Wait.For(
            effect.ApplyEffect(_originalSprite.Texture!, KernelSize, painted => _editedSprite = new Sprite(Node.Own(painted))));
        yield return Wait.Seconds(shownAt - Clock.Time);
        ShowBusy(false);
        ToggleEffect();
    }

    // On a phone the spinner's words stand where the zoom hint does, and would be written over it.
    void ShowBusy(bool on)
    {
        _homeController.SwitchLoadingAnimation(on);
        _zoomFade.Alpha = on ? 0 : 1;
    }

    void ToggleEffect()
    {
        // EditingVariant is the state that is flipped; sprite, frame and button follow from it.
        // ApplyFilter calls this once its sprite is ready, which takes the photo from plain to
        // filtered.
        var on = EditingVariant == Unfiltered;
        EditingVariant = on ? Filtered : Unfiltered;
        _resultImage.Sprite = on ? _editedSprite : _originalSprite;
        _frame.Colour = on ? Palette.Brass : Colour.White;
        _photoEffectButton.Resting = on ? Palette.BrassLight : ButtonStyle.Quiet.Face;
    }

    void OnConfirmClick()
    {
        Sound.instance.PlayButton();
        ShowBusy(true);
        // The crop is set going before Close runs, so the visible part is read while the zoom is
        // still enabled, and the work overlaps the closing animation.
        Close(CroppedTexture(_resultImage.Sprite!.Texture!));
    }

    void OnCancelClick()
    {
        _homeController.SwitchLoadingAnimation(false);
        // Replaces the variant before the controller is told, so that a cancelled edit can be told
        // from a confirmed one.
        EditingVariant = Cancel;
        Close(null);
    }

    void Close(Job<Texture>? cropping)
    {
        // Ends a filter that is still at work.
        StopRoutines();
        Node.StopTweens();
        _zoom.Enabled = false;
        // Must follow StopRoutines, which would otherwise end this routine as well.
        Run(Leave(cropping));
    }

    IEnumerable<Wait> Leave(Job<Texture>? cropping)
    {
        yield return Wait.For(Animate(show: false));
        if (cropping is not null)
            yield return Wait.For(cropping);
        // Reached when both the animation and any crop are finished. After a cancel there is no
        // job, and the controller gets null.
        _homeController.ClosePhotoEditorCanvasObject();
        _homeController.UserSelectImageEditingVariant(cropping?.Result);
    }

    Job<Texture> CroppedTexture(Texture image)
    {
        var (part, size) = (_zoom.VisiblePart, new Vector2(image.Width, image.Height));
        // Keeps the part inside the picture, in fractions of its size. A part of size 0.5 starting
        // at 0.7 is moved back to 0.5, and one starting at -0.1 is moved to 0. In a picture 1000
        // wide, 0.5 then becomes pixel 500.
        var corner = Vector2.Clamp(part.Min, Vector2.Zero, Vector2.One - part.Size);
        // The job may outlive the dialog, which owns the picture.
        var copy = image.Scaled(image.Width, image.Height);
        return Job.Run(() =>
        {
            using (copy)
                return copy.Cropped(new(corner * size, part.Size * size), copy.Width, copy.Height);
        });
    }
}
