namespace Mosswyn.Platform;

/// <summary>Hears when the top hit comes to lie, or stops lying, on its node or below it. During a drag too.</summary>
public interface IHoverTarget
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerLeave(PointerEvent pointer) { }
}
