namespace Mosswyn.Game;

/// <summary>The spacing scale and the standard sizes, in canvas units.</summary>
public static class Space
{
    public const float Tiny = 4;
    public const float Small = 8;
    public const float Medium = 16;
    public const float Large = 24;
    public const float Huge = 40;

    public const float Radius = 14;

    /// <summary>A radius that makes any panel a pill or a disc.</summary>
    public const float Round = 1000;

    /// <summary>The height of a button or a field.</summary>
    public const float Control = 50;

    public const float Icon = 24;

    /// <summary>What a screen canvas shows at the least; a window of another shape adds to one side.</summary>
    public static Vector2 Screen(bool portrait) => portrait ? new(450, 800) : new(1280, 800);
}
