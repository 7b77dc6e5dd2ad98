/*
 * Defines what a platform must offer to post a picture to either app, and holds the caption for
 * both.
 */
namespace Mosswyn.Game;

public abstract class BasePlatformShareHandler
{
    public const string Caption = "Created with Mosswyn. Available on AppStore and Google Play";

    public abstract void FB(Texture texture, Action<bool> result);

    public abstract void Instagram(Texture texture, Action<bool> result);
}
