namespace Mosswyn.Assets.Painting;

/// <summary>A jigsaw picture. Its name seeds its random numbers, so it comes out the same each time.</summary>
abstract class Picture
{
    public const int Width = 2000;
    public const int Height = 1440;

    public virtual string Name => GetType().Name;

    /// <summary>The part that a banner shows, in the picture's own proportions.</summary>
    public virtual SKRect BannerCrop => SKRect.Create(Width, Height);

    /// <summary>The easel of the painting in progress.</summary>
    protected Easel Easel { get; private set; } = null!;

    protected Rng Rng => Easel.Rng;

    public SKImage Render()
    {
        using (Easel = new Easel(new Rng(Name)))
        {
            Paint();
            return SKImage.FromBitmap(Easel.Bitmap);
        }
    }

    protected abstract void Paint();
}
