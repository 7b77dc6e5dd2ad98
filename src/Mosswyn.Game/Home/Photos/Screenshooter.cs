namespace Mosswyn.Game;

/// <summary>Renders a picture off the screen into a new texture of the same size.</summary>
public class Screenshooter : Component
{
    public virtual Texture CaptureThePicture(Texture origin) => origin.Scaled(origin.Width, origin.Height);
}
