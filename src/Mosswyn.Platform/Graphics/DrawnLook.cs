namespace Mosswyn.Platform;

/// <summary>
/// All that decides the pixels of one graphic in a picture, and where they fall. Equal looks in two pictures drew the
/// same pixels.
/// </summary>
readonly record struct DrawnLook(SKMatrix Matrix, Rect Bounds, Rect Clip, Colour Tint, int Version, SortingLayer Layer,
    int Order, float Depth);
