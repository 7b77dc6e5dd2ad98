/*
 * Covers importing, framing, filtering and removing a player's own photos, and the painting filter
 * itself. Import puts bytes into a file, makes it the gallery's choice and taps the add card; the
 * tests then confirm or cancel and inspect the files under MyPhoto and the keys in the store. Two
 * tests hand a generated texture directly to HomeController, so no picker is involved. The last
 * two run KuwaharaFilter on a TestStage without a game, with pictures from Grainy whose right
 * result is known beforehand.
 */
using Mosswyn.Game;
using SkiaSharp;
using static Mosswyn.Tests.Home.HomeFixtures;

namespace Mosswyn.Tests.Home;

public class OwnPhotoTests
{
    const string Confirm = "Photos/confirm";

    [Theory]
    [InlineData(SKEncodedImageFormat.Png, 8192)]
    [InlineData(SKEncodedImageFormat.Jpeg, 1024)]
    [InlineData(SKEncodedImageFormat.Webp, 8192)]
    public void APanoramaIsStoredAsABandOnBlackAndOfferedForPlay(SKEncodedImageFormat format, int memory)
    {
        using var game = AtHome(options: new() { MemoryMegabytes = memory });
        using var panorama = Texture.Paint(400, 100, canvas => canvas.Clear(SKColors.White));
        using var encoded = panorama.Image.Encode(format, 95);

        Import(game, encoded.ToArray());
        // A low-end device skips the styling.
        if (memory > 1300)
            game.Tap(Confirm);
        game.WaitFor("Start");

        using var stored = Stored("my_image_Photo_1.jpg");
        using var icon = Stored("my_icon_Photo_1.jpg");
        // The icon keeps the picture's proportions: 640 * 1440 / 2000 is 460.8, rounded to 461.
        Assert.Equal((2000, 1440, 640, 461), (stored.Width, stored.Height, icon.Width, icon.Height));
        // Fitting 400 x 100 into a width of 2000 scales it by 5, to a band 500 high. Centred in
        // 1440 rows it covers 470 to 970, so the samples lie three rows to either side of its
        // edges. The threshold of 128 leaves room for JPEG loss.
        Assert.Equal([false, true, true, false], new[] { 467, 473, 967, 973 }.Select(y => stored.GetPixel(0, y).Red > 128));
        Assert.Equal(["MyPhotos/0", "+"], game.Cards());
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void ThePickersTitleNamesEveryKindOfFileItTakes(string language)
    {
        using var game = AtHome(options: new() { Language = language });
        // No choice means the picker returns without a file. That is enough here, as the title is
        // recorded when the picker opens.
        game.Host.Gallery.Choice = null;
        game.OpenPicture("Home/home:icon_my_photos", 0);
        game.Until(() => game.Host.Gallery.Picks == 1);

        Assert.All(["PNG", "JPEG", "WebP"], kind => Assert.Contains(kind, game.Host.Gallery.PickTitle));
    }

    [Fact]
    public void TheStoredPictureIsWhatTheFrameShowedAndEachHintShowsOnce()
    {
        // A stored 1 marks a hint as shown, so both keys must go before the hints can appear
        // again.
        using var game = AtHome(_ => Array.ForEach(["zoomTutorShowed", "ArtFilter"], Store.Delete));
        // Red grows with the column and green with the row, so a pixel's colour tells where in the
        // picture it came from. The size of 250 x 180 has the proportions of the stored 2000 x
        // 1440, so no bands are added.
        using var ramps = Texture.FromPixels(250, 180,
            [.. Enumerable.Range(0, 250 * 180).Select(i => new Colour(i % 250 / 250f, i / 250 / 180f, 0))]);
        Import(game, ramps.EncodePng());
        game.WaitFor("Photos/zoom_hint");
        game.Seconds(0.5f);
        var frame = game.Find("Framed").ScreenBounds;

        // The first two turns run into the limits of 1 and 10. Starting from exactly 10, thirty
        // notches back then give 2.5, whatever came before.
        foreach (var (notches, scale) in new[] { (-3, 1f), (60, 10f), (-30, 2.5f) })
        {
            game.Wheel(frame.Centre, notches);
            game.Seconds(1);
            Assert.Equal(scale, game.Find("Preview").Scale.X, tolerance: 0.01);
        }
        // Zooming has used up the first hint, and the one about the filter takes its place.
        Assert.True(game.Sees("Photos/filter_hint") && !game.Sees("Photos/zoom_hint"));
        game.Drag(frame.Centre, frame.Centre + new Vector2(300, -150));
        game.Seconds(1);
        // The screen has to be drawn before confirming, while the frame is still there to compare
        // with.
        using var screen = game.Draw();
        game.Tap(Confirm);
        game.WaitFor("Start");

        using var stored = Stored("my_image_Photo_1.jpg");
        foreach (var (x, y) in new[] { (0.02f, 0.02f), (0.98f, 0.5f), (0.5f, 0.98f) })
        {
            // Screen bounds count upwards from the bottom and bitmap rows downwards from the top.
            // Subtracting the frame's top from the screen height gives its first row, and y then
            // runs down from there.
            var shown = screen.GetPixel((int)(frame.Left + x * frame.Width), (int)(screen.Height - frame.Top + y * frame.Height));
            var kept = stored.GetPixel((int)(x * 2000), (int)(y * 1440));
            // Red and green together may differ by 2 of 255, which allows for rounding and
            // compression but not for a visible shift.
            Assert.InRange(Math.Abs(shown.Red - kept.Red) + Math.Abs(shown.Green - kept.Green), 0, 2);
        }
        // Without the drag the centre would have a red of about 127. Dragging to the right brings
        // in the darker left part, so a lower value proves that the drag reached the stored
        // picture too.
        Assert.InRange(stored.GetPixel(1000, 720).Red, 80, 95);
        Assert.Equal((1, 1), (Store.GetInt("zoomTutorShowed"), Store.GetInt("ArtFilter")));
    }

    [Fact]
    public void NothingIsWrittenWhenTheImportComesToNothing()
    {
        using var game = AtHome();
        var sound = Png(300, 200, SKColors.Red);
        // The header of a bitmap that claims to be 30,000 pixels square.
        var enormous = Convert.FromHexString(
            "424D3600000000000000360000002800000030750000307500000100180000000000" + new string('0', 48));
        const string unreadable = "That file could not be opened as a picture";
        (byte[], string)[] cases =
        [
            ("no picture"u8.ToArray(), unreadable),
            (sound[..(sound.Length / 2)], unreadable),
            (enormous, "That picture is too large (30000 x 30000). Choose one of up to 4096 pixels a side"),
        ];
        foreach (var (bytes, message) in cases)
        {
            Import(game, bytes);
            game.WaitFor(message);
            Assert.False(game.Sees("Photo Spinner"));
            // The first two cases expect the same message, so an old one still on the screen would
            // satisfy the next wait.
            game.Seconds(5);
        }

        Import(game, sound);
        // Four ways of backing out follow: Cancel while the import is under way or just done,
        // Escape at the confirm step, a picker without a choice, and a denied permission.
        game.Tap("Cancel");
        Import(game, sound);
        game.WaitFor(Confirm);
        game.Escape();
        game.Host.Gallery.Choice = null;
        game.TapCentredCard();
        game.WaitForCarousel();
        game.Host.Gallery.Permission = Permission.Denied;
        game.TapCentredCard();
        game.WaitForCarousel();

        // Five imports and two plain taps on the add card make seven picks.
        Assert.Equal((7, 1), (game.Host.Gallery.Picks, game.Host.Gallery.PermissionRequests));
        // Neither the folder nor the counter that numbers the photos may have been touched.
        Assert.Equal((false, 0), (Directory.Exists(Files.PathOf("MyPhoto")), Store.GetInt("MyPhotoKey")));
    }

    [Fact]
    public void AFileOfGigabytesThatIsNoPictureIsRefusedWithoutBeingRead()
    {
        using var game = AtHome();
        var film = game.Host.Data.PathOf("film.jpg");
        // SetLength gives the file its size of 1 GiB without writing that much. The block closes
        // it before the game opens it, and the .jpg name leaves only the contents to give it away.
        using (var file = File.Create(film))
            file.SetLength(1L << 30);
        // The counter covers the whole process, so it is read after the file is made and compared
        // as a difference. The bound of 256 MiB is a quarter of the file's size.
        var allocated = GC.GetTotalAllocatedBytes(precise: true);

        game.Host.Gallery.Choice = film;
        game.OpenPicture("My Photos", 0);
        game.WaitFor("That file could not be opened as a picture");

        // Other tests run meanwhile, but none comes near reading the file whole, let alone twice.
        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - allocated, 0, 256 << 20);
    }

    [Fact]
    public void ProgressStaysWithItsPhotoWhenAnEarlierOneIsRemoved()
    {
        using var game = AtHome(_ =>
        {
            // Positions 0, 1 and 2 get the files numbered 2, 9 and 10. As text, 10 would sort
            // before 2, so the gaps and the extra digit show whether files are ordered by number.
            foreach (var (position, number) in new[] { 2, 9, 10 }.Index())
            {
                Files.Write($"MyPhoto/my_icon_Photo_{number}.jpg", Png(64, 46, SKColors.Red));
                Files.Write($"MyPhoto/my_image_Photo_{number}.jpg", Png(64, 46, SKColors.Red));
                // The position also serves as the level and the file number as the percentage, so
                // every stored value names the photo it belongs to.
                Played("MyPhotos", position, position, number / 100f);
                Store.SetString($"MyPhotos{position}{position}_Positions", $"pieces of {number}");
                Store.SetInt($"MyPhotos_{position}_{position}", number);
            }
        });
        game.ChooseCategory("My Photos");
        game.CentreCard(1);

        game.RemoveCentredCard();
        // Starting again makes the game rebuild its cards from the files and keys, so the shift
        // must have been stored and not just shown.
        game.Restart();
        game.OpenPicture("My Photos", 1);
        game.WaitFor("Continue");

        // Photo 10 moves from position 2 to 1 and keeps level 2 and its 10%. The third card is the
        // one for adding.
        Assert.Equal((3, 2, "10%"), (game.CardCount(), game.ChosenDifficulty(), game.TextOf("Percent")));
        // The first digit in the key is the position and the second the level, so "MyPhotos22" has
        // become "MyPhotos12".
        Assert.Equal(("pieces of 10", 10), (Store.GetString("MyPhotos12_Positions"), Store.GetInt("MyPhotos_1_2")));
        Assert.Equal("pieces of 2", Store.GetString("MyPhotos00_Positions"));
        // Nothing may remain at the vacated position 2, nor from the removed photo's level 1 at
        // position 1, where photo 10 would inherit it.
        Assert.DoesNotContain(Store.Keys,
            key => key.Contains("MyPhotos_2") || key.Contains("MyPhotos2") || key.Contains("MyPhotos_1_1"));
        // Removal renames the image instead of erasing it.
        Assert.True(File.Exists(Files.PathOf("MyPhoto", "deleted_image_Photo_9.jpg")));
    }

    [Theory]
    [InlineData(false, "en")]
    [InlineData(true, "ru")]
    public void ThePreparingPhotoNoticeIsNotWrittenOverTheZoomHint(bool phone, string language)
    {
        using var game = AtHome(_ => Array.ForEach(["zoomTutorShowed", "ArtFilter"], Store.Delete),
            new() { Phone = phone, Language = language });
        game.Do(() =>
        {
            // The texture is set between opening the dialog and showing its popup, which works on
            // that texture.
            var home = Scenes.Find<HomeController>()!;
            home.ShowDesignPhotoDialog();
            home.TextureForEffect = Grainy(50, 36, (x, _) => x < 25);
            home.ShowDesignMyPhotoPopup();
        });
        game.WaitFor("Photos/zoom_hint");
        game.Seconds(0.5f);

        game.Tap("Photos/filter");
        game.Seconds(0.5f);
        var preparing = game.Find("Home/home:preparing_photo");
        Assert.True(game.IsVisible(preparing));
        // The hint may be hidden or moved aside meanwhile; what counts is that the two texts don't
        // overlap. It has to be back once the spinner is gone.
        Assert.False(game.Sees("Photos/zoom_hint") && game.Find("Photos/zoom_hint").ScreenBounds.Overlaps(preparing.ScreenBounds));
        game.Until(() => !game.Sees("Photo Spinner"));
        Assert.True(game.Sees("Photos/zoom_hint"));
    }

    [Fact]
    public void APhotoRemovedBeforeTheSettingsWereLostIsKeptWhenANewOneIsRemoved()
    {
        // The settings that numbered the photos went with a damaged database, and the files stayed.
        using var game = AtHome(_ =>
        {
            Files.Write("MyPhoto/deleted_icon_Photo_1.jpg", Png(64, 46, SKColors.Blue));
            Files.Write("MyPhoto/deleted_image_Photo_1.jpg", Png(64, 46, SKColors.Blue));
        });
        Import(game, Png(300, 200, SKColors.Red));
        game.Tap(Confirm);
        game.WaitFor("Start");
        game.Escape();
        game.WaitForCarousel();
        game.CentreCard(0);

        // With its settings gone the numbering starts at 1 again, so this removal wants the very
        // names the blue files already have. Overwriting them would lose the earlier photo.
        game.RemoveCentredCard();

        var kept = Directory.GetFiles(Files.PathOf("MyPhoto")).Select(path =>
        {
            using var picture = SKBitmap.Decode(path);
            // The centre pixel tells the photos apart, as any black bands lie at the edges.
            return picture.GetPixel(picture.Width / 2, picture.Height / 2);
        }).ToList();
        Assert.Equal((2, 2), (kept.Count(SKColors.Blue.Equals), kept.Count(SKColors.Red.Equals)));
    }

    [Fact]
    public void TheArtFilterIsComputedOnceAndThenToggled()
    {
        using var game = AtHome();
        game.Do(() =>
        {
            var home = Scenes.Find<HomeController>()!;
            // The handler disposes the picture it receives and stores the variant's name, which
            // gives the test something to wait for.
            home.UserSelectImage += (chosen, picture) =>
            {
                picture!.Dispose();
                Store.SetString("variant", chosen);
            };
            home.ShowDesignPhotoDialog();
            home.TextureForEffect = Grainy(50, 36, (x, _) => x < 25);
            home.ShowDesignMyPhotoPopup();
        });
        var preview = game.Find("Preview").Get<Image>()!;
        List<Sprite?> shown = [preview.Sprite];

        for (var press = 0; press < 3; press++)
        {
            game.Tap("Art filter");
            game.Until(() => !game.Sees("Photo Spinner"));
            shown.Add(preview.Sprite);
        }
        game.Tap(Confirm);
        game.Until(() => Store.Has("variant"));

        // IndexOf finds the first equal sprite, so a toggle between two sprites reads 0, 1, 0, 1.
        // Filtering again on the third press would make a new sprite and end in 3.
        Assert.Equal([0, 1, 0, 1], shown.Select(sprite => shown.IndexOf(sprite)));
        // Three presses, an odd number, leave the filtered variant on show, and that is the one
        // confirmed.
        Assert.Equal("second", Store.GetString("variant"));
    }

    [Fact]
    public void TheArtFilterSpreadsOverFramesAndLeavesNoSeams()
    {
        using var stage = new TestStage();
        // The same pattern every 20 rows, so wherever a band ends there is a twin without a seam.
        using var tile = Grainy(16, 20, (x, y) => (x + y) % 10 < 4);
        using var photo = Texture.FromPixels(16, 160, [.. Enumerable.Repeat(tile.GetPixels(), 8).SelectMany(rows => rows)]);
        Colour[] pixels = [];

        // The filter works as the sequence is walked, one step a frame. Count walks it to the end,
        // so the callback has filled the pixels before they are compared.
        var frames = KuwaharaFilter.ApplyInBands(photo, kernelSize: 7, painted =>
        {
            using (painted)
                pixels = painted.GetPixels();
        }).Count();

        Assert.True(frames > 1);
        const int period = 16 * 20;
        // One period is 320 pixels, or 20 rows. Rows 20 to 119 are compared with rows 40 to 139,
        // which leaves out the first and last 20, where the picture's edge affects the result.
        Assert.All(Enumerable.Range(period, 5 * period), i => Assert.Equal(pixels[i].R, pixels[i + period].R, tolerance: 0.02));
    }

    // A round kernel would cut across a stripe this thin; one that lies along it keeps it.
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(1, -1)]
    public void TheArtFilterWipesOutGrainAndKeepsAThinStripeInAnyDirection(int across, int down)
    {
        using var stage = new TestStage();
        // Distance from a line through (24, 24) at right angles to (across, down): with (1, 0)
        // only the column counts, which gives an upright stripe. Dividing by the length keeps
        // diagonal stripes equally wide.
        float Distance(int x, int y) => Math.Abs((x - 24) * across + (y - 24) * down) / float.Hypot(across, down);
        using var photo = Grainy(48, 48, (x, y) => Distance(x, y) < 2.5f);

        using var painted = KuwaharaFilter.Apply(photo, kernelSize: 7);

        var pixels = painted.GetPixels();
        // The picture's margins are skipped, and so are distances from 1.5 to 3.5 around the
        // stripe's edge at 2.5, where some blending is allowed.
        var errors = from y in Enumerable.Range(12, 24)
                     from x in Enumerable.Range(12, 24)
                     where Distance(x, y) is < 1.5f or > 3.5f
                     select Math.Abs(pixels[y * 48 + x].R - (Distance(x, y) < 2.5f ? 0.8f : 0.2f));
        // The grain strays up to 0.08 from its shade, so the unfiltered photo would not pass a
        // limit of 0.04.
        Assert.InRange(errors.Max(), 0, 0.04f);
    }

    static Texture Grainy(int width, int height, Func<int, int, bool> isLight)
    {
        // The fixed seed gives the same grain on each run, so the tolerances above meet the same
        // input. Shades lie within 0.08 of 0.8 where isLight holds and of 0.2 elsewhere.
        var random = new Random(1);
        return Texture.FromPixels(width, height, [..
            from i in Enumerable.Range(0, width * height)
            let shade = (isLight(i % width, i / width) ? 0.8f : 0.2f) + 0.16f * (random.NextSingle() - 0.5f)
            select new Colour(shade, shade, shade)]);
    }

    static void Import(TestGame game, byte[] file)
    {
        game.Host.Gallery.Choice = game.Host.Data.Write("picked", file);
        // The add card comes after the stored photos, so it is card 0 only while there are none.
        // With a photo in place this would open that photo instead.
        game.OpenPicture("My Photos", 0);
    }

    static SKBitmap Stored(string name) => SKBitmap.Decode(Files.PathOf("MyPhoto", name));
}
