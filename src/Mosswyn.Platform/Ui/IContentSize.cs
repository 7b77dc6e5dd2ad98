namespace Mosswyn.Platform;

/// <summary>A component that knows how much room it would like.</summary>
public interface IContentSize
{
    float Width { get; }

    float HeightFor(float width);
}
