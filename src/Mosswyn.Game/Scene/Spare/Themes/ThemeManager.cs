/*
 * Builds one button per background on the first frame, then applies the stored index. A click
 * takes the same path through ChangeTheme, which swaps the sprites, moves the single selection
 * frame under the chosen button and stores the index. ChangeTheme looks its button up by index, so
 * it works only between the first frame and ClearResources, which empties the list and destroys
 * the background nodes.
 */
namespace Mosswyn.Game.Spare;

/// <summary>Fills a list with a button for each of the <see cref="BoardBackgrounds"/>, and lays the chosen one.</summary>
public sealed class ThemeManager(Node topList, Image mainBackground) : Component
{
    const float ButtonSide = 72;

    readonly List<Node> _buttons = [];

    readonly Node _frame = new Node("Selection")
    {
        new Panel { Colour = Colour.Clear, Radius = Space.Radius, Border = Palette.Brass, BorderWidth = 3 },
    }.Stretched();

    /// <summary>The large background in the world; without one, <see cref="bigImage"/> serves.</summary>
    public SpriteView? bigRenderer { get; init; }

    public Image? bigImage { get; init; }
    public Image? bottomImage { get; init; }

    /// <summary>
    /// With 15 backgrounds a stored 20 becomes 14 and a negative value 0, so the result can always
    /// index the buttons.
    /// </summary>
    public static int StoredIndex => Math.Clamp(Store.GetInt(ViewThemeMenu.Key), 0, BoardBackgrounds.Count - 1);

    public void ChangeTheme(int index)
    {
        mainBackground.Sprite = BoardBackgrounds.Icon(index);
        if (bigRenderer is not null)
            bigRenderer.Sprite = BoardBackgrounds.Background(index);
        else
            bigImage?.Sprite = BoardBackgrounds.Background(index);
        _frame.MoveUnder(_buttons[index]);
        Store.SetInt(ViewThemeMenu.Key, index);
    }

    public void ClearResources()
    {
        _buttons.ForEach(button => button.Destroy());
        _buttons.Clear();
        foreach (var background in (Graphic?[])[mainBackground, bigRenderer, bigImage, bottomImage])
            background?.Node.Destroy();
    }

    protected override void OnFirstFrame()
    {
        _buttons.AddRange(Enumerable.Range(0, BoardBackgrounds.Count).Select(ThemeButton));
        topList.Add(_buttons);
        ChangeTheme(StoredIndex);
    }

    Node ThemeButton(int index) => new Node(FormattableString.Invariant($"Theme {index + 1}"))
    {
        new Image(BoardBackgrounds.Icon(index)) { Fit = ImageFit.Cover, Radius = Space.Radius, TakesPointer = true },
        new Button(() => ChangeTheme(index)),
    }.Sized(ButtonSide);
}
