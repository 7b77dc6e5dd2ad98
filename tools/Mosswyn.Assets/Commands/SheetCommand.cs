/*
 * Draws the shipped pictures as a grid on one JPEG, with a row for each category and then one for
 * each pack. The two FilesOf overloads turn a category or a pack into file paths, and Run checks
 * those files, sizes the sheet and draws. It reads what the "pictures" and "packs" commands wrote
 * to their default folders, so output sent elsewhere with --out is not seen.
 */
using System.CommandLine;
using Mosswyn.Assets.Packs;
using Mosswyn.Assets.Pictures;
using Mosswyn.Assets.Site;

namespace Mosswyn.Assets.Commands;

static class SheetCommand
{
    const int CellWidth = 400;
    const int CellHeight = 288;
    const int Gap = 12;
    const int BudgetBytes = 2_000_000;

    static readonly string SheetFile = Path.Combine("docs", "contact-sheet.jpg");

    public static Command Create()
    {
        var command = new Command("sheet", "Lay out all shipped pictures on one sheet, a row to each category or pack.");
        command.SetAction(_ => Run([.. Category.All.Select(FilesOf), .. Pack.All.Select(FilesOf)]));
        return command;
    }

    static string[] FilesOf(Category category) =>
        [.. category.Pictures.Select((_, number) => Path.Combine(PicturesCommand.DefaultFolder, category.ImageFile(number)))];

    static string[] FilesOf(Pack pack) =>
        [.. pack.Pictures.Select(picture =>
            Path.Combine(ContentSite.ShippedRoot, ContentSite.MediaPath, pack.ImageFile(picture)))];

    static int Run(string[][] rows)
    {
        // Checked before any drawing, so a missing picture ends the run with the old sheet still
        // in place.
        if (rows.SelectMany(files => files).FirstOrDefault(file => !File.Exists(file)) is { } missing)
        {
            Console.Error.WriteLine($"{missing} is missing. Run the \"pictures\" and \"packs\" commands first.");
            return 1;
        }

        var columns = rows.Max(files => files.Length);
        // There is a gap before the first cell and after each one: three columns take 12 + 3 * 412
        // = 1248 pixels. Rows shorter than the longest show background at their right end.
        using var sheet = SKSurface.Create(new SKImageInfo(Gap + columns * (CellWidth + Gap),
            Gap + rows.Length * (CellHeight + Gap)));
        sheet.Canvas.Clear(new SKColor(0xFF1E3328));
        foreach (var (row, files) in rows.Index())
        {
            foreach (var (column, file) in files.Index())
            {
                using var picture = SKImage.FromEncodedData(file);
                var cell = SKRect.Create(Gap + column * (CellWidth + Gap), Gap + row * (CellHeight + Gap), CellWidth, CellHeight);
                sheet.Canvas.DrawImage(picture, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
        }

        using var image = sheet.Snapshot();
        Jpeg.Save(image, SheetFile, BudgetBytes);
        return 0;
    }
}
