/*
 * Names the weights that TextBlock.Measure hands to Fonts.Create for measuring.
 */
namespace Mosswyn.Platform;

public enum Weight
{
    Medium,
    SemiBold,
    ExtraBold,
}
