namespace Mosswyn.Platform;

public enum Weight
{
    Regular,
    SemiBold,
    ExtraBold,
}
