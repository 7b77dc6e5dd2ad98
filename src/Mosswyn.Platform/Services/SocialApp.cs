/*
 * Names the target app for ISharing's IsInstalled and Share.
 */
namespace Mosswyn.Platform;

public enum SocialApp
{
    Facebook,
    Instagram,
}
