namespace Mosswyn.Bench;

/// <param name="WholeMs">Until the graphics driver has finished the picture.</param>
readonly record struct FrameCost(double UpdateMs, double WholeMs, long UpdateBytes, bool Drew);
