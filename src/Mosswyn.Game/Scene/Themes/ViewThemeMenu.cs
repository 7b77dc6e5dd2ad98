/*
 * Shows a scrolling grid of swatches and gives the chosen surface and colour to the backgrounds it
 * was built with. Creation assigns the stored index to SelectTheme, whose setter builds the
 * swatches through Init, marks one, changes the backgrounds and saves the index; a click on a
 * swatch takes the same path. Creation ends with the node inactive.
 */
namespace Mosswyn.Game;

/// <summary>Lets the player choose the table, and lays the chosen one when a game starts.</summary>
public sealed class ViewThemeMenu : SlidingView
{
    public const int DEFAULT_THEME_INDEX = 2;

    internal const string Key = "theme_index";

    // The surfaces are pale, and the colour stains them.
    static readonly (string Term, string Surface, Colour Colour)[] Tables =
    [
        ("Theme/green", "felt", Colour.Hex(0x28523F)),
        ("Theme/birch", "wood", Colour.Hex(0xF2DCB4)),
        ("Theme/oak", "wood", Colour.Hex(0x96663E)),
        ("Theme/walnut", "wood", Colour.Hex(0x523A2E)),
        ("Theme/linen", "linen", Colour.Hex(0x5C7690)),
        ("Theme/wine", "felt", Colour.Hex(0x783440)),
    ];

    readonly HeaderLocationTypes _location;
    readonly ScrollView _themeScrollRect;
    readonly Image[] _backrounds;
    readonly List<ItemTheme> _themes = [];

    ViewThemeMenu(ThemeLocationTypes location, Image[] backgrounds)
    {
        (_location, _backrounds) = ((HeaderLocationTypes)location, backgrounds);
        // Apart, so that no swatch's smoothed edge lies on a pixel of its neighbour's, which would draw over its frame.
        var (cell, gap) = (new Vector2(113, 109), Space.Tiny);
        // Room for three columns and two rows with the gaps between them, 339 by 218 before gaps,
        // which holds the six tables.
        var (width, height) = (3 * cell.X + 2 * gap, 2 * cell.Y + gap);
        Mount($"Themes{location}", new Column(Space.Small, Space.Medium)
        {
            new Row(Space.Small, new Edges(Left: Space.Small))
            {
                Kit.Label("Theme/title", TextStyle.Heading, align: Align.Start).Growing(),
                Kit.IconButton("CloseThemes", Icon.Close, () => Visibility = false, ButtonStyle.Quiet, Space.Huge),
            }.Wide(width),
            Kit.ScrollDown(new Grid(cell, gap, columns: 3)).Sized(width, height).Take(out _themeScrollRect),
        }, _location);
    }

    public Orientation ScreenOrientation => _location.Served();

    public int SelectTheme
    {
        get;
        set
        {
            // The first assignment comes before any swatch exists, so they are built here to have
            // one to mark.
            Init();
            field = Math.Clamp(value, 0, Tables.Length - 1);
            foreach (var (index, theme) in _themes.Index())
                theme.IsSelected = index == field;
            foreach (var background in _backrounds)
                (background.Sprite, background.Colour) = (SurfaceOf(field), Tables[field].Colour);
            Store.SetInt(Key, field);
        }
    }

    /// <summary>
    /// Fills its parent, which should be the screen. The backgrounds are the <see cref="TableView"/> and any others.
    /// </summary>
    public static Node Build(ThemeLocationTypes location, params Image[] backgrounds) =>
        new ViewThemeMenu(location, backgrounds).Node;

    public void Init()
    {
        // Starts at the number already built, so a second call adds nothing and a swatch's place
        // in the list stays its index in Tables.
        for (var i = _themes.Count; i < Tables.Length; i++)
        {
            var theme = new ItemTheme(Tables[i].Term, SurfaceOf(i), Tables[i].Colour);
            theme.MainButton.Clicked += () => OnThemeClicked(theme);
            _themeScrollRect.Content.Add(theme.Node);
            _themes.Add(theme);
        }
    }

    protected override void OnCreated()
    {
        // The -1 stands for nothing stored, so 0, the green table, still counts as a choice. A
        // negative value gives the default, while a stored 9 passes here and is clamped to 5 by
        // the setter.
        SelectTheme = Store.GetInt(Key, -1) is >= 0 and var stored ? stored : DEFAULT_THEME_INDEX;
        if (ScreenMode.IsPortraitMode)
            ScreenMode.OrientationChanged += OnOrientationChanged;
        Node.Active = false;
    }

    protected override void OnShowing() => CUtils.ShowChildInScrollView(_themeScrollRect, SelectTheme);

    /// <summary>
    /// Removing a handler that was not added, as when created outside portrait mode, does nothing.
    /// </summary>
    protected override void OnDestroyed() => ScreenMode.OrientationChanged -= OnOrientationChanged;

    static Sprite? SurfaceOf(int index) => Bundle.SharedSprite($"Tables/{Tables[index].Surface}.jpg");

    void OnThemeClicked(ItemTheme theme) => SelectTheme = _themes.IndexOf(theme);

    void OnOrientationChanged(Orientation old, Orientation now)
    {
        Visibility = false;
        // Leaves the node active only in the orientation that its location serves.
        Node.Active = ScreenOrientation == ScreenMode.GameOrientation;
    }
}
