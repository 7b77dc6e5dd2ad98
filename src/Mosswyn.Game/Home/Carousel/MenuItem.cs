namespace Mosswyn.Game;

/// <summary>One card of the carousel: a picture with its marks, or an invitation at the end of a list.</summary>
public sealed partial class MenuItem : Component
{
    public const string Tag = "MenuItem";

    public event Action? OnClick;
    public event Action? OnOtherMenuClick;
    HomeController _homeController = null!;
    Image _sprite = null!;
    Node _locked = null!;
    Node _completed = null!;
    Node _remove = null!;
    Node _dateAdded = null!;
    Text _dateAddedText = null!;
    Node _spinner = null!;
    Node _level = null!;
    Text _pieceCount = null!;
    Slider _progress = null!;
    Text _percent = null!;
    Panel _shade = null!;
    FadeGroup? _playMark;
    Text? _descriptionText;

    /// <summary>The card's title.</summary>
    public string PackName { get; set; } = "";

    /// <summary>The catalogue picture that it shows; null for an invitation.</summary>
    public CataloguePicture? Picture { get; private init; }

    public Image Sprite => _sprite;
    public Node Locked => _locked;
    public Node Completed => _completed;
    public Node Remove => _remove;
    public Node DateAdded => _dateAdded;
    public Text DateAddedText => _dateAddedText;

    public string Description { get => _descriptionText?.Value ?? ""; set => _descriptionText?.Value = value; }

    /// <summary>Ends the wait for a pack's icon; null when it did not arrive.</summary>
    public void ShowIcon(Sprite? icon)
    {
        Sprite.Sprite = icon;
        _spinner.Active = false;
        if (icon is null)
            Sprite.Node.Add(Kit.Glyph(Icon.Offline, 64, Palette.Moss).Named("No Icon"));
    }

    /// <summary>Shows the size of a game that was played and how far it has come.</summary>
    public void ShowLevel(int difficulty, float progress)
    {
        _level.Active = true;
        _pieceCount.Value = $"{DifficultyGrid.Pieces(difficulty)}";
        _progress.Value = progress;
        _percent.Value = Difficulties.Percent(progress);
    }

    /// <summary>Sinks into the shade as it leaves the centre.</summary>
    public void Recede(float distance)
    {
        _shade.Alpha = 0.24f * Math.Min(distance, 2);
        _playMark?.Alpha = Locked.Active ? 0 : Math.Max(0, 1 - 2 * distance);
    }

    public void RaiseClick() => OnClick?.Invoke();

    public void RaiseOtherMenuClick() => OnOtherMenuClick?.Invoke();
}
