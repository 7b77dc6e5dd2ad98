namespace Mosswyn.Platform;

/// <summary>
/// Where the steps and graphics that one node and those below it gave lie among those of a picture, and what they were
/// gathered under, so that the next picture can take them again while nothing in the subtree changes.
/// </summary>
readonly record struct SubtreeSurvey(int Picture, DrawOrder.Entry Entry, SKMatrix View, Rect Clip, float Alpha,
    bool LiftedToo, int FirstStep, int Steps, int FirstShown, int Shown);
