/*
 * Lays a menu button in a top corner of its parent, with a slide menu built for the same location.
 * The button toggles that menu through its Visibility, and disabling the bar closes the menu if it
 * is open.
 */
namespace Mosswyn.Game.Spare;

/// <summary>A bar with nothing but the menu button.</summary>
public sealed class ViewSmallMenu : Component
{
    readonly Button _menuButton;
    readonly ViewHeaderSlideMenu _slideView;

    ViewSmallMenu(HeaderLocationTypes location)
    {
        // Any location but Left, Top included, puts the button at the right, where the x offset
        // turns negative to keep it inside the edge.
        var fromLeft = location == HeaderLocationTypes.Left;
        new Node("SmallMenu")
        {
            this,
            Kit.IconButton("Menu", Icon.Menu, () => OnMenuButtonClicked(MenuButtonTypes.Menu)).Take(out _menuButton)
                .At(fromLeft ? Anchor.TopLeft : Anchor.TopRight, fromLeft ? Space.Medium : -Space.Medium, -Space.Medium),
            ViewHeaderSlideMenu.Build(location).Take(out _slideView),
        }.Stretched();
    }

    public Button MenuButton => _menuButton;
    public ViewHeaderSlideMenu OptionsView => _slideView;

    /// <summary>Fills its parent, which should be the screen.</summary>
    public static Node Build(HeaderLocationTypes location) => new ViewSmallMenu(location).Node;

    public void OnMenuButtonClicked(MenuButtonTypes buttonType)
    {
        if (buttonType == MenuButtonTypes.Menu)
            _slideView.Visibility = !_slideView.Visibility;
    }

    protected override void OnDisabled()
    {
        if (_slideView.Visibility)
            _slideView.Visibility = false;
    }
}
