/*
 * Names the curves that Easing.At computes; unknown values count as linear.
 */
namespace Mosswyn.Platform;

public enum Ease
{
    Linear,
    InSine,
    InOutSine,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    OutQuart,
    InBack,
    OutBack,
}
