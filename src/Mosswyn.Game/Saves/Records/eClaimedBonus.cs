/*
 * Names two claim states; Claimed is 0 and so the enum's default value.
 */
namespace Mosswyn.Game;

public enum eClaimedBonus
{
    Claimed,
    None,
}
