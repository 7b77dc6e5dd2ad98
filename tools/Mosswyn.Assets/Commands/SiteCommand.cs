/*
 * Puts together a content site: the pictures first, then the documents that ContentSite writes
 * around them. Run checks the address, copies the pictures from the shipped root when another root
 * is chosen, and writes the documents last. A missing picture therefore ends the run before any
 * document is written, though pictures copied so far stay. PacksCommand borrows RootOption for its
 * own output folder.
 */
using System.CommandLine;
using Mosswyn.Assets.Site;

namespace Mosswyn.Assets.Commands;

static class SiteCommand
{
    public static Command Create()
    {
        var baseUrl = new Option<string>("--base-url")
        {
            Description = "The address the site will be served at.",
            DefaultValueFactory = _ => ContentSite.ShippedBaseUrl,
        };
        var root = RootOption();
        var command = new Command("site", "Write the content site's documents around the painted packs.") { baseUrl, root };
        command.SetAction(result => Run(result.GetRequiredValue(root), result.GetRequiredValue(baseUrl)));
        return command;
    }

    /// <summary>
    /// Each call makes a new option, and the caller must keep it, since the parsed value is looked
    /// up through that same object.
    /// </summary>
    public static Option<string> RootOption() =>
        new("--out") { Description = "The site's root folder.", DefaultValueFactory = _ => ContentSite.ShippedRoot };

    static int Run(string root, string baseUrl)
    {
        // An absolute address may have any scheme, such as ftp or file, so the scheme needs its
        // own test.
        if (!Uri.TryCreate(baseUrl, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            Console.Error.WriteLine($"\"{baseUrl}\" is not an http or https address.");
            return 1;
        }

        var site = new ContentSite(root, address);
        var (copied, pictures) = (0, 0);
        foreach (var file in site.PictureFiles)
        {
            // Both paths are made full so that the comparison below holds however the root was
            // typed, with a leading "./" for instance.
            var source = Path.GetFullPath(file, Path.GetFullPath(ContentSite.ShippedRoot));
            var target = Path.GetFullPath(file, Path.GetFullPath(root));
            if (!File.Exists(source))
            {
                Console.Error.WriteLine($"{source} is missing. Run the \"packs\" command first.");
                return 1;
            }

            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            // With the default root the two paths are equal, and copying a file onto itself would
            // throw.
            if (source != target)
            {
                File.Copy(source, target, overwrite: true);
                copied++;
            }
            pictures++;
        }

        site.WriteDocuments();
        Console.WriteLine($"Wrote the site for {address.AbsoluteUri} in {Path.GetFullPath(root)}:");
        foreach (var document in site.WrittenDocuments)
            Console.WriteLine($"  {document}");
        Console.WriteLine(copied == pictures
            ? $"  and copied its {pictures} pictures there."
            : $"  beside its {pictures} pictures, which are the shipped ones.");
        Console.WriteLine("Serve the folder at that address, and start the game with --content-host pointing at it.");
        return 0;
    }
}
