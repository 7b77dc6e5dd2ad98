namespace Mosswyn.Game;

/// <summary>Aims the camera so that the centred card fills the room that the screen's layout leaves for the carousel.</summary>
/// <param name="widthShare">The most of the room's width that the card may take.</param>
/// <param name="scale">The carousel's scale when it is to fit the room.</param>
/// <param name="height">The carousel's height in the world at that time.</param>
public sealed class CarouselCamera(Node room, Menu menu, float widthShare, float scale, float height) : Component
{
    const float Distance = 4.5f;
    const float HeightShare = 0.89f;

    Rect _fitted;

    protected override void OnLateFrame()
    {
        var bounds = room.Bounds;
        if (bounds == _fitted)
            return;
        _fitted = bounds;
        var card = MenuItem.WorldSize * scale;
        var pixelsPerUnit = Math.Min(bounds.Width * widthShare / card.X, bounds.Height * HeightShare / card.Y);
        var focalLength = pixelsPerUnit * (Distance - menu.zOffsetForCentredItem);
        Node.Get<Camera>()!.FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(Display.Height / (2 * focalLength)));
        Node.Position = new(0, height - (bounds.Centre.Y - Display.Height / 2f) / pixelsPerUnit, -Distance);
    }
}
