/*
 * Paints the desktop icon on a transparent square surface and stores it as a PNG, replacing an
 * earlier one. The path is relative, so the file lands under whatever folder the command is run
 * from.
 */
using System.CommandLine;
using Mosswyn.Game;

namespace Mosswyn.Assets.Commands;

static class IconCommand
{
    const int Side = 256;

    public static Command Create()
    {
        var command = new Command("icon", "Paint the icon that the desktop entry names.");
        command.SetAction(_ =>
        {
            using var surface = SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
            surface.Canvas.Clear(SKColors.Transparent);
            AppIcon.Draw(surface.Canvas, Side);
            using var image = surface.Snapshot();
            using var png = image.Encode(SKEncodedImageFormat.Png, 100);
            var path = Path.Combine("Resources", "Desktop", "mosswyn.png");
            // WriteAllBytes creates no folders, so this has to come before it.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, png.ToArray());
            Console.WriteLine($"Wrote {path}.");
        });
        return command;
    }
}
