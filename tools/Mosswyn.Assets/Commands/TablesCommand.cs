/*
 * Computes square textures for the table from functions over the unit square and saves them as
 * JPEGs. The command creates the target folder, then calls Save once for each surface. Save shades
 * its pixels in parallel, so a surface function is called from several threads at once and must
 * not depend on the order of calls.
 */
using System.CommandLine;
using Mosswyn.Assets.Tables;

namespace Mosswyn.Assets.Commands;

static class TablesCommand
{
    const int Side = 1536;
    const string DefaultFolder = "Resources/Tables";

    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "Where to write.", DefaultValueFactory = _ => DefaultFolder };
        var command = new Command("tables", "Paint the surfaces of the puzzle table.") { folder };
        command.SetAction(result =>
        {
            var target = Directory.CreateDirectory(result.GetRequiredValue(folder)).FullName;
            Save(Path.Combine(target, "wood.jpg"), Surfaces.Wood, warmth: 0.22f);
            Save(Path.Combine(target, "felt.jpg"), Surfaces.Felt, warmth: 0);
            Save(Path.Combine(target, "linen.jpg"), Surfaces.Linen, warmth: 0);
        });
        return command;
    }

    /// <summary>Warmth makes the dark grain redder than the rest.</summary>
    static void Save(string path, Func<float, float, float> surface, float warmth)
    {
        var pixels = new SKColor[Side * Side];
        Parallel.For(0, pixels.Length, i =>
        {
            // Samples pixel centres, from 0.5/1536 to 1535.5/1536. The clamp also keeps Pow from a
            // negative base, which would give NaN.
            var tone = Math.Clamp(surface((i % Side + 0.5f) / Side, (i / Side + 0.5f) / Side), 0, 1);
            // At warmth 0.22 a tone of 0.25 becomes about 0.34 red and 0.18 blue, while 1 stays
            // white. Zero warmth gives plain grey.
            pixels[i] = (SKColor)new SKColorF(MathF.Pow(tone, 1 - warmth), tone, MathF.Pow(tone, 1 + warmth));
        });
        using var bitmap = new SKBitmap(Side, Side) { Pixels = pixels };
        using var jpeg = bitmap.Encode(SKEncodedImageFormat.Jpeg, 85);
        File.WriteAllBytes(path, jpeg.ToArray());
        Console.WriteLine(path);
    }
}
