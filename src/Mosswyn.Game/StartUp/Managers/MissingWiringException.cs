namespace Mosswyn.Game;

/// <summary>A screen lacks something that its code was built to find: a fault in how the screen is put together.</summary>
public sealed class MissingWiringException(string message) : InvalidOperationException(message)
{
    /// <summary>
    /// Tells of it at once and lets the frame go on, so that the game carries on as it would without the thing, and a
    /// test fails on the spot.
    /// </summary>
    /// <param name="missing">What is lacking, as a sentence without its end: the scene is added.</param>
    public static void Report(string missing) =>
        Stage.Current.Host.Report(new MissingWiringException($"{missing}, in the scene \"{Scenes.ActiveName}\"."));
}
