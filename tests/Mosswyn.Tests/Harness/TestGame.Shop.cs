/*
 * Opens the shop from the home screen and searches it, using the taps and typing of a player.
 */
namespace Mosswyn.Tests.Harness;

public sealed partial class TestGame
{
    /// <summary>From the home screen.</summary>
    public TestGame OpenShop()
    {
        Tap("Shop");
        Until(() => Scenes.ActiveName.StartsWith("Shop", StringComparison.Ordinal));
        Seconds(1.5f);
        return this;
    }

    public void SearchShop(string text)
    {
        Fill("SearchField", text);
        Tap("Search");
    }
}
