namespace Mosswyn.Game;

/// <summary>A tile of the category bar or of the promo area: a banner over a name tab.</summary>
public sealed partial class BoughtCollection : Component
{
    Button _button = null!;
    ButtonLook _look = null!;
    Image iconImage = null!;
    Text text = null!;
    Node _activeState = null!;
    float _width;

    public string packName { get; private init; } = "";

    /// <summary>Empty unless the banner has to be downloaded.</summary>
    public string bannerUrl { get; private init; } = "";

    public Button Button => _button;

    /// <summary>Marks a pack that was just obtained.</summary>
    public Node ActiveState => _activeState;

    public bool IsSelected { get; private set; }

    public void EnableCollection() => Select(true);

    public void DisableCollection() => Select(false);

    public void SetName()
    {
        if (packName == "")
            return;
        text.Value = Titles.Of(packName);
        text.Node.Get<EllipsisText>()!.UpdateText();
    }

    protected override void OnEnabled()
    {
        SetName();
        Texts.LanguageChanged += SetName;
        if (!string.IsNullOrWhiteSpace(bannerUrl))
            Run(CUtils.LoadPicture(bannerUrl, packName, PictureKind.Banner, ShowBanner, formerName: "pack_banner.png"));
    }

    protected override void OnDisabled() => Texts.LanguageChanged -= SetName;

    void ShowBanner(Texture? texture)
    {
        // Only drawn, so kept on the graphics card alone.
        texture?.MoveToGraphicsCard();
        if (texture is not null)
            iconImage.Sprite = new Sprite(Node.Own(texture));
    }

    void Select(bool on)
    {
        IsSelected = on;
        _look.Resting = on ? Palette.Brass : Palette.Moss;
        text.Colour = on ? Palette.Ink : Palette.Cream;
    }
}
