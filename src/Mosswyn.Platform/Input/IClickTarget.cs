namespace Mosswyn.Platform;

public interface IClickTarget
{
    /// <summary>The pointer went down and up on this node or below it, and dragged nothing in between.</summary>
    void OnClick(PointerEvent pointer);
}
