namespace Mosswyn.Game;

/// <summary>Renders a picture off the screen into a new texture of the same size, which the callback owns.</summary>
public class Screenshooter : Component
{
    public virtual IEnumerable<Wait> CaptureThePicture(Texture origin, Action<Texture> done)
    {
        done(origin.Scaled(origin.Width, origin.Height));
        yield break;
    }
}
