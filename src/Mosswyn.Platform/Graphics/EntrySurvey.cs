namespace Mosswyn.Platform;

/// <summary>
/// The steps and graphics that one entry of the draw order gave in a picture, to be used again in the next while nothing
/// in it, above it or around it changes.
/// </summary>
sealed class EntrySurvey
{
    public int Picture { get; set; }

    public DrawOrder.Entry Entry { get; set; }

    /// <summary>Where its steps began in that picture, since a clip's step gives the index of the step that ends it.</summary>
    public int FirstStep { get; set; }

    public List<DrawStep> Steps { get; } = [];

    public List<Graphic> Graphics { get; } = [];
}
