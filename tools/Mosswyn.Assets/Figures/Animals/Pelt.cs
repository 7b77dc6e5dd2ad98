namespace Mosswyn.Assets.Figures.Animals;

/// <summary>The colours of a furry animal and the length of its hair. Without a stripe colour it is plain.</summary>
sealed record Pelt(Colour Coat, Colour Bib, Colour Socks, float Hair = 24, Colour Stripe = default)
{
    /// <summary>A darker patch on the back, where there is one.</summary>
    public Colour Saddle { get; init; }

    public Colour Deep => Coat.Mix(new(Coat.R * 0.68f, Coat.G * 0.5f, Coat.B * 0.42f), 0.8f);

    public Colour Toes => Socks.Mix(0x38180C, 0.7f).Alpha(0.7f);

    public Colour Pale => Coat.Mix(Bib, 0.45f);
}
