/*
 * Encodes images as JPEG files within a byte budget. The other methods all end in Save, which
 * lowers the quality until the data fits; SaveIcon gets there through SaveScaled, which first
 * redraws the image at its new size.
 */
namespace Mosswyn.Assets.Painting;

/// <summary>Writes pictures at the sizes the game uses.</summary>
static class Jpeg
{
    const int BestQuality = 88;
    const int WorstQuality = 60;
    const int PictureBytes = 460_000;
    const int IconBytes = 75_000;

    public static void SavePicture(SKImage picture, string path) => Save(picture, path, PictureBytes);

    /// <summary>
    /// 640 by 461 keeps the shape of a 2000 by 1440 picture, as 460.8 rounds to 461.
    /// </summary>
    public static void SaveIcon(SKImage picture, string path) => SaveScaled(picture, picture.Info.Rect, 640, 461, path);

    /// <summary>
    /// The crop is stretched to fill the new size, so differing proportions would distort it.
    /// </summary>
    public static void SaveScaled(SKImage picture, SKRect crop, int width, int height, string path)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        surface.Canvas.DrawImage(picture, crop, SKRect.Create(width, height), sampling);
        using var scaled = surface.Snapshot();
        Save(scaled, path, IconBytes);
    }

    /// <summary>Takes the best quality that fits the budget: busy pictures hide the loss best.</summary>
    public static void Save(SKImage image, string path, int budgetBytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // Tries 88, 86 and so on. At 60 the file is written even if it is over budget, which also
        // ends the loop.
        for (var quality = BestQuality; ; quality -= 2)
        {
            using var data = image.Encode(SKEncodedImageFormat.Jpeg, quality);
            if (data.Size > budgetBytes && quality > WorstQuality)
                continue;
            File.WriteAllBytes(path, data.ToArray());
            return;
        }
    }
}
