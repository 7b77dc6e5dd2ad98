namespace Mosswyn.Platform;

/// <summary>
/// The steps and graphics that one entry of the draw order gave in a picture, to be used again in the next while nothing
/// in it, above it or around it changes.
/// </summary>
sealed class EntrySurvey
{
    public int Picture { get; set; }

    public DrawOrder.Entry Entry { get; set; }

    /// <summary>A clip's step gives the step that ends it as counted from the entry's first.</summary>
    public List<DrawStep> Steps { get; } = [];

    public List<Graphic> Graphics { get; } = [];
}
