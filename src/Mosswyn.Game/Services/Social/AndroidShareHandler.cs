/*
 * Hands the picture, the common caption and the callback to the sharing service, with only the
 * target app differing between the two methods.
 */
namespace Mosswyn.Game;

public sealed class AndroidShareHandler : BasePlatformShareHandler
{
    public override void FB(Texture texture, Action<bool> result) =>
        Services.Sharing.Share(SocialApp.Facebook, texture, Caption, result);

    public override void Instagram(Texture texture, Action<bool> result) =>
        Services.Sharing.Share(SocialApp.Instagram, texture, Caption, result);
}
