namespace Mosswyn.Platform;

/// <summary>Later layers are drawn over earlier ones, whatever the orders within them.</summary>
public enum SortingLayer
{
    Background,
    Default,
    UI,
    Tutorial,
    Overlay,
}
