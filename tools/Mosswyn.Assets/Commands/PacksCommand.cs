/*
 * Renders the pictures of the packs in parallel and saves each as a full picture, an icon and a
 * banner. Create binds the options and passes their values to Run, which gathers the jobs before
 * painting and returns the exit code. The root option comes from SiteCommand, so both commands
 * default to the same folder.
 */
using System.CommandLine;
using Mosswyn.Assets.Packs;
using Mosswyn.Assets.Site;

namespace Mosswyn.Assets.Commands;

static class PacksCommand
{
    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Only pictures whose name or pack contains this text." };
        var root = SiteCommand.RootOption();
        var command = new Command("packs", "Paint the pictures of the packs, their icons and banners.") { only, root };
        command.SetAction(result => Run(result.GetRequiredValue(root), result.GetValue(only) ?? ""));
        return command;
    }

    static int Run(string root, string only)
    {
        // The filter sees "pack/picture", so a text can match either name or run across the slash.
        // An empty one matches everything.
        var jobs = (
            from pack in Pack.All
            from picture in pack.Pictures
            where $"{pack.Name}/{picture.Name}".Contains(only, StringComparison.OrdinalIgnoreCase)
            select (Pack: pack, Picture: picture)).ToList();
        if (jobs.Count == 0)
        {
            Console.Error.WriteLine($"No picture matches \"{only}\".");
            return 1;
        }

        string PathOf(string file) => Path.Combine(root, ContentSite.MediaPath, file);
        Parallel.ForEach(jobs, job =>
        {
            var (pack, picture) = job;
            using var image = picture.Render();
            Jpeg.SavePicture(image, PathOf(pack.ImageFile(picture)));
            Jpeg.SaveIcon(image, PathOf(pack.IconFile(picture)));
            Jpeg.SaveScaled(image, picture.BannerCrop, 194, 140, PathOf(pack.BannerFile(picture)));
            // The pack's first picture also supplies its cover, so an --only run that skips that
            // picture leaves the cover untouched.
            if (picture == pack.Pictures[0])
                Jpeg.SaveScaled(image, picture.BannerCrop, 582, 420, PathOf(pack.CoverFile));
            Console.WriteLine($"{picture.Name}: {PathOf(pack.ImageFile(picture))}");
        });
        return 0;
    }
}
