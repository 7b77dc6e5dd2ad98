namespace Mosswyn.Game.Spare;

/// <summary>How a paged view enlarges the item of its current page.</summary>
public sealed record ScaleItem(bool enabled = false, float scaleNormal = 1, float scaleTo = 1.2f, float time = 0.3f);
