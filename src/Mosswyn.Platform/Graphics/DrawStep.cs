namespace Mosswyn.Platform;

/// <summary>
/// One step of a picture, worked out before anything is drawn: a graphic where it goes, or the start or the end of a
/// mask's clip. A part of the screen is then drawn by going through the steps that reach it.
/// </summary>
/// <param name="Entry">The place in the draw order of the canvas or sprite that it belongs to.</param>
/// <param name="End">For the start of a clip, the index of the step that ends it.</param>
record struct DrawStep(Graphic? Graphic, Mask? Mask, SKMatrix Matrix, SKRect Box, Rect Bounds, Colour Tint, int Entry,
    int End = 0)
{
    public readonly bool IsClipEnd => Graphic is null && Mask is null;
}
