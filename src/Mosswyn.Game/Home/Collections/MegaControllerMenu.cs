namespace Mosswyn.Game;

/// <summary>A strip on the collection panel by which an open panel that sits low can be pulled up.</summary>
public sealed class MegaControllerMenu(ScrollCollection scrollCollection, Node content) : Component, IPressTarget, IDragTarget
{
    // Measured from where the open panel rests.
    const float HighestGrip = -32;

    float _downY;

    public void OnPress(PointerEvent pointer) => _downY = pointer.Position.Y;

    public void OnDrag(PointerEvent pointer)
    {
        if (!scrollCollection.PanelOpen || pointer.Position.Y <= _downY || content.Offset.Y >= HighestGrip)
            return;
        content.Position += new Vector3(0, pointer.Position.Y - _downY, 0);
        _downY = pointer.Position.Y;
    }
}
