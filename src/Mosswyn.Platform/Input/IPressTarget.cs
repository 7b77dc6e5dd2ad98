namespace Mosswyn.Platform;

/// <summary>Hears a press on its node or below it, unless a nearer node takes presses or clicks.</summary>
public interface IPressTarget
{
    void OnPress(PointerEvent pointer);

    /// <summary>The pointer went up, anywhere, or another node's drag took the press over.</summary>
    void OnRelease(PointerEvent pointer) { }
}
