namespace Mosswyn.Game;

/// <summary>Shows hover and press on a card's mount. A card is no control: the carousel does its own picking.</summary>
public sealed class CardLook(Panel mount) : Component, IHoverTarget, IPressTarget
{
    bool _hovered;

    public void OnPointerEnter(PointerEvent pointer) => Show(hovered: true);

    public void OnPointerLeave(PointerEvent pointer) => Show(hovered: false);

    public void OnPress(PointerEvent pointer) => mount.Colour = Palette.Brass;

    public void OnRelease(PointerEvent pointer) => Show(_hovered);

    void Show(bool hovered) => (_hovered, mount.Colour) = (hovered, hovered ? Palette.BrassLight : Palette.Paper);
}
