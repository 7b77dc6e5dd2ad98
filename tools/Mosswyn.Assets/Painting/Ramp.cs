namespace Mosswyn.Assets.Painting;

/// <summary>Evenly spaced colours read at any place from 0 to 1. Brushes expect them from shadow to light.</summary>
sealed class Ramp(params Colour[] stops)
{
    public IReadOnlyList<Colour> Stops => stops;

    public Colour this[float place]
    {
        get
        {
            var scaled = Math.Clamp(place, 0, 1) * (stops.Length - 1);
            var index = (int)scaled;
            return stops[index].Mix(stops[Math.Min(index + 1, stops.Length - 1)], scaled - index);
        }
    }

    /// <summary>A shadow-to-light ramp with the given colour in its middle.</summary>
    public static Ramp Around(Colour colour) =>
        new(colour.Darker(0.6f), colour.Darker(0.28f), colour, colour.Lighter(0.28f), colour.Lighter(0.6f));

    /// <summary>The same ramp seen through haze.</summary>
    public Ramp Hazed(Colour haze, float amount) => new([.. stops.Select(stop => stop.Mix(haze, amount))]);
}
