/*
 * Shrinks on press and restores on release.
 */
namespace Mosswyn.Game;

/// <summary>Scales its node while it is pressed.</summary>
public sealed class ButtonScale(float _scaleFactor = 0.95f, float _scaleTime = 0.1f) : Component, IPressTarget
{
    Vector2 _initScale;

    public void OnPress(PointerEvent pointer) => Node.ScaleTo(_initScale * _scaleFactor, _scaleTime);

    public void OnRelease(PointerEvent pointer) => Node.ScaleTo(_initScale, _scaleTime);

    /// <summary>
    /// Both animations aim at this stored scale, not the current one, so quick presses cannot
    /// shrink the node further and further.
    /// </summary>
    protected override void OnCreated() => _initScale = Node.Scale;
}
