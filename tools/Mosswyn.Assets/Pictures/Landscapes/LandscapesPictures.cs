/*
 * Gathers the six landscapes into one category; reading the property builds new pictures each
 * time.
 */
namespace Mosswyn.Assets.Pictures.Landscapes;

static class LandscapesPictures
{
    public static Category Category => new("Landscapes",
    [
        new MountainLake(), new LighthousePoint(), new AutumnFalls(), new LavenderFarm(), new NorthernLights(), new PalmLagoon(),
    ]);
}
