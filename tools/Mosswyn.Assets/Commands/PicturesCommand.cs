/*
 * Renders the built-in pictures in parallel and saves each with an icon, plus one banner for a
 * category. Create binds the options, and Run filters the catalogue into jobs before it paints.
 * File names are built from positions in the catalogue, so reordering categories or pictures
 * changes which file holds what.
 */
using System.CommandLine;
using Mosswyn.Assets.Pictures;

namespace Mosswyn.Assets.Commands;

static class PicturesCommand
{
    public static readonly string DefaultFolder = Path.Combine("Resources", "SpriteScriptable");

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Only pictures whose name or category contains this text." };
        var folder = new Option<string>("--out") { Description = "Where to write.", DefaultValueFactory = _ => DefaultFolder };
        var command = new Command("pictures", "Paint the built-in pictures, their icons and the banners.") { only, folder };
        command.SetAction(result => Run(result.GetRequiredValue(folder), result.GetValue(only) ?? ""));
        return command;
    }

    static int Run(string folder, string only)
    {
        // Positions are taken before the filter runs, so --only never renumbers: a category's
        // third picture is still number 2 and its icon icon_2.jpg, even when it is the sole match.
        var jobs = (
            from category in Category.All.Index()
            from picture in category.Item.Pictures.Index()
            where $"{category.Item.Name}/{picture.Item.Name}".Contains(only, StringComparison.OrdinalIgnoreCase)
            select (Category: category, Picture: picture)).ToList();
        if (jobs.Count == 0)
        {
            Console.Error.WriteLine($"No picture matches \"{only}\".");
            return 1;
        }

        Parallel.ForEach(jobs, job =>
        {
            var (number, picture) = job.Picture;
            var path = Path.Combine(folder, job.Category.Item.ImageFile(number));
            using var image = picture.Render();
            Jpeg.SavePicture(image, path);
            Jpeg.SaveIcon(image, Path.Combine(folder, job.Category.Item.Name, $"icon_{number}.jpg"));
            // Only a category's first picture makes the banner, which is numbered by the category:
            // banner_0.jpg for the first.
            if (number == 0)
                Jpeg.SaveScaled(image, picture.BannerCrop, 388, 280, Path.Combine(folder, $"banner_{job.Category.Index}.jpg"));
            Console.WriteLine($"{picture.Name}: {path}");
        });
        return 0;
    }
}
