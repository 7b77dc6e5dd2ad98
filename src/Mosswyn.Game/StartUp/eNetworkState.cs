/*
 * Names the two connection states; an unset value reads as Disconnected.
 */
namespace Mosswyn.Game;

public enum eNetworkState
{
    Disconnected,
    Connected,
}
