/*
 * Holds the shared colour ramps, five stops each, which drawing code reads by a tone or passes
 * whole to a brush. The stops change hue as well as brightness, so shading by tone gives a
 * different result from darkening one colour. A change to a ramp shows wherever it is used, as
 * Gold is for the weave of the apple basket.
 */
namespace Mosswyn.Assets.Brushes;

/// <summary>Ramps that many pictures share, each from shadow to light.</summary>
static class Palettes
{
    public static readonly Ramp Summer = new(0x0E2A2C, 0x1B4D35, 0x3F7F35, 0x86B53C, 0xDDE777);
    public static readonly Ramp Spring = new(0x1C4436, 0x37783A, 0x74AC3C, 0xB6D552, 0xF3F39C);
    public static readonly Ramp Evergreen = new(0x091C28, 0x103A3A, 0x23604A, 0x57904E, 0xB5C86A);
    public static readonly Ramp Olive = new(0x1E2E2C, 0x3D5236, 0x6D8040, 0xA9AE56, 0xE8DC8A);
    public static readonly Ramp Gold = new(0x4A2A1A, 0x9A5A18, 0xDC961E, 0xF7C63C, 0xFFF09A);
    public static readonly Ramp Amber = new(0x3C1A1E, 0x8A3418, 0xD4641A, 0xF59B2C, 0xFFD873);
    public static readonly Ramp Crimson = new(0x2E0F22, 0x711626, 0xBC2A28, 0xE85A34, 0xFFA660);
    public static readonly Ramp Blossom = new(0x6E3562, 0xBC5C8E, 0xEE92B4, 0xFFC6D6, 0xFFF3F0);
    public static readonly Ramp Violet = new(0x231A52, 0x46309A, 0x7552C8, 0xA982E6, 0xE2C4FA);
    public static readonly Ramp Bark = new(0x1C1218, 0x3C2622, 0x634230, 0x936C48, 0xC9A470);
    public static readonly Ramp Granite = new(0x22263E, 0x494C68, 0x7D7684, 0xB5A596, 0xEEDDBC);
    public static readonly Ramp Sandstone = new(0x4A3038, 0x86604E, 0xBC9468, 0xE2C08A, 0xFAE8BA);
    public static readonly Ramp Terracotta = new(0x3E1C24, 0x80362C, 0xBC5A38, 0xE08850, 0xF8C08A);
    /// <summary>
    /// Even the darkest stop is a mid blue, so shaded snow stays pale and cool.
    /// </summary>
    public static readonly Ramp Snow = new(0x5C74B4, 0x8CA4D8, 0xC4CEEE, 0xFBEFE6, 0xFFFDF4);
    public static readonly Ramp Cumulus = new(0x7F97C8, 0xA9B7DC, 0xDCD9E8, 0xFFF3E2, 0xFFFFFA);
    public static readonly Ramp SunsetCloud = new(0x54488A, 0x9A5E98, 0xE8808A, 0xFFB680, 0xFFEAB4);
}
