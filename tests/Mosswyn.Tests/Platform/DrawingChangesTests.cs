using SkiaSharp;

namespace Mosswyn.Tests.Platform;

/// <summary>
/// A picture drawn over the last one, where things changed, has the pixels of one drawn whole. The whole one comes
/// from a twin of the scene on a stage of its own, which each change is made to as well.
/// </summary>
public sealed class DrawingChangesTests : IDisposable
{
    readonly TestStage _stage = new(new() { Size = (400, 300) });
    readonly TestStage _twin = new(new() { Size = (400, 300) });
    readonly Texture _atlas;
    readonly Sprite _red;
    readonly Sprite _blue;

    public DrawingChangesTests()
    {
        _atlas = Texture.Paint(48, 24, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            canvas.DrawCircle(12, 12, 8, paint.Fill(SKColors.Red));
            canvas.DrawRect(28, 4, 16, 16, paint.Fill(SKColors.Blue.WithAlpha(180)));
        });
        _red = new Sprite(_atlas, new(2, 2, 20, 20)) { ClearMargin = 2, PixelsPerUnit = 20 };
        _blue = new Sprite(_atlas, new(26, 2, 20, 20)) { ClearMargin = 2, PixelsPerUnit = 20 };
    }

    public static TheoryData<string> Changes => [.. ChangeList.Keys];

    static Dictionary<string, Action<Table>> ChangeList => new()
    {
        ["a piece moves a little"] = table => table.Pieces[3].Position += new Vector3(0.3f, -0.2f, 0),
        ["a piece moves across the table"] = table => table.Pieces[3].Position = new(-4, 2, 0),
        ["a piece comes to the top"] = table => table.Pieces[0].Position = table.Pieces[0].Position with { Z = -1 },
        ["a piece turns"] = table => table.Pieces[5].Angle += 30,
        ["a piece goes"] = table => table.Pieces[7 + table.Pieces.Count % 2].Destroy(),
        ["a piece is hidden"] = table => table.Pieces[8].Active = !table.Pieces[8].Active,
        ["a piece fades"] = table => table.Pieces[9].Get<SpriteView>()!.Alpha *= 0.4f,
        ["a piece comes"] = table => table.Add(new(1.5f, 0.5f, 0), table.Blue),
        ["a group of pieces fades"] = table => table.Group.Alpha *= 0.5f,
        ["a group of pieces moves"] = table => table.Group.Node.Position += new Vector3(0.4f, 0.3f, 0),
        ["the note fades"] = table => table.Note.Alpha *= 0.3f,
        ["the note's words change"] = table => table.Words.Value += " and longer",
        ["the note's words run far over its ends, and back"] = table => (table.Words.Wraps, table.Words.Value) =
            (false, table.Words.Value.Length > 20 ? "A note" : "A note whose words run on far beyond both of its ends"),
        ["the panel is recoloured"] = table => table.Panel.Colour = new(0.9f, 0.8f, table.Panel.Colour.B / 2),
        ["a row scrolls in its mask"] = table => table.Row.Position += new Vector3(-30, 5, 0),
        // The steps of what comes after it in the canvas start a step sooner or later.
        ["the panel clears, and shows again"] = table => table.Panel.Alpha = 1 - table.Panel.Alpha,
        ["a sheet darkens everything"] = table => table.Sheet.Alpha += 0.3f,
        ["the table is zoomed"] = table => table.Camera.Size *= 0.8f,
        ["the table is panned"] = table => table.Camera.Node.Position += new Vector3(0.5f, 0, 0),
        // Restacks of things that stay where they are.
        ["the seal is sent beneath the panel"] = table => table.Seal.SendToBack(),
        ["the panel is brought over the seal"] = table => table.Panel.Node.BringToFront(),
        ["the panel goes under the seal"] = table => table.Panel.Node.MoveUnder(table.Seal, stayInPlace: true),
        ["the seal gets a canvas of its own"] = table => _ = table.Seal.Get<Canvas>() ?? table.Seal.Add(new Canvas()),
        ["the badge is sent beneath a piece"] = table => table.Badge.SendToBack(),
        ["the background changes"] = table => table.Camera.Background = new(0.2f, 0.3f, table.Camera.Background.B / 2),
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void WhatChangedIsDrawnAsADrawingOfTheWholeWouldShowIt(string change)
    {
        var (table, twin) = (Build(_stage), Build(_twin));
        using var kept = _stage.Draw();
        // More than once, so that a change is drawn over a picture that was itself drawn in part.
        for (var round = 0; round < 3; round++)
        {
            Change(table, twin, ChangeList[change]);
            Change(table, twin, table => table.Pieces[2].Position += new Vector3(0.1f, 0.1f, 0));
            _stage.DrawChanges(kept);
            AssertDrawnWhole(kept);
        }
    }

    [Fact]
    public void AnEntryGivenAgainWhereItsStepsNowStartElsewhereStillEndsItsClipWhereItDid()
    {
        var (table, twin) = (Build(_stage), Build(_twin));
        using var kept = _stage.Draw();
        // A piece beneath the canvas leaves the screen, so the canvas's steps start a step sooner.
        Change(table, twin, table => table.Pieces[23].Position += new Vector3(40, 0, 0));
        _stage.DrawChanges(kept);
        // Then only what lies under the graphic after the clip changes.
        for (var round = 0; round < 2; round++)
        {
            Change(table, twin, table => table.Pieces[0].Position += new Vector3(0.2f, 0, 0));
            _stage.DrawChanges(kept);
            AssertDrawnWhole(kept);
        }
    }

    [Fact]
    public void ASmallChangeLeavesTheRestOfThePictureAlone()
    {
        var table = Build(_stage);
        using var kept = _stage.Draw();
        // Marks that a drawing of the whole would paint over.
        kept.SetPixel(2, 2, SKColors.Magenta);
        kept.SetPixel(398, 150, SKColors.Magenta);

        table.Pieces[3].Position += new Vector3(0.3f, 0, 0);
        table.Note.Alpha = 0.5f;
        _stage.Frames(1);
        _stage.DrawChanges(kept);

        Assert.Equal((SKColors.Magenta, SKColors.Magenta), (kept.GetPixel(2, 2), kept.GetPixel(398, 150)));
        using var whole = _stage.Draw();
        Assert.Equal([(2, 2), (398, 150)], Differing(whole, kept));
    }

    [Fact]
    public void ASheetFadingOverTheTableIsDrawnOverAPictureOfWhatIsBeneath()
    {
        var (table, twin) = (Build(_stage), Build(_twin));
        using var kept = _stage.Draw();

        Action<Table> moves = table => table.Badge.Position += new Vector3(20, 0, 0);
        Action<Table> rises = table => (table.Badge.Get<Canvas>()!.Layer, table.Badge.Get<Canvas>()!.Order) = (SortingLayer.Tutorial, 1);
        // The sheet holds still while the badge rises above it.
        var drawsBeneath = DrawsBeneath(table, twin, kept, new[] { (1, null), (2, null), (3, null), (4, moves), (5, null),
            (6, null), (7, null), (7, rises), (9, null), (10, null), (11, null) }.Select(SheetAt));
        // Once for the picture of what lies beneath; then it moves, is drawn over a picture of less until it has been
        // still for a frame, and goes into a new picture. Above the sheet it is drawn with every change of the sheet.
        Assert.Equal([1, 0, 0, 1, 1, 1, 0, 1, 1, 1, 1], drawsBeneath);
    }

    [Fact]
    public void ASheetThatStartsToFadeAsSomethingBeneathChangesOnceGetsAPictureOfAllBeneathItAtOnce()
    {
        var (table, twin) = (Build(_stage), Build(_twin));
        using var kept = _stage.Draw();

        Action<Table> moves = table => table.Pieces[0].Position += new Vector3(0.5f, 0, 0);
        var drawsBeneath = DrawsBeneath(table, twin, kept,
            new[] { (1, moves), (2, null), (3, null), (4, null), (5, null) }.Select(SheetAt));
        // Above the picture made for the piece's move, then in the picture of all beneath the sheet, made at the next step
        // rather than after another drawing over the first.
        Assert.Equal([1, 1, 0, 0, 0], drawsBeneath);
    }

    [Fact]
    public void ARestackBeneathAFadingSheetIsNotHiddenByThePictureOfWhatWasBeneathIt()
    {
        var (table, twin) = (Build(_stage), Build(_twin));
        using var kept = _stage.Draw();

        Action<Table> restacks = table => table.Panel.Node.BringToFront();
        DrawsBeneath(table, twin, kept, new[] { (1, null), (2, null), (3, restacks), (4, null), (5, null) }.Select(SheetAt));
    }

    [Fact]
    public void ASmallChangeThatGoesOnIsDrawnOverAPictureOfWhatIsBeneathIt()
    {
        var (table, twin) = (Build(_stage), Build(_twin));
        // A light in the middle of the screen, over the badge, which covers it all.
        Dictionary<Table, Image> lights = [];
        Change(table, twin, table =>
        {
            var light = lights[table] = new Image();
            table.Badge.Parent!.Add(new Node("Light") { new Canvas(SortingLayer.Tutorial, 5), light }.Sized(2, 2));
        });
        using var kept = _stage.Draw();

        Action<Table> far = table => table.Pieces[0].Position += new Vector3(0.2f, 0, 0);
        Action<Table> near = table => table.Pieces[12].Position += new Vector3(0, 0.1f, 0);
        Action<Table> goes = table => table.Pieces[1].Active = false;
        var drawsBeneath = DrawsBeneath(table, twin, kept,
            new[] { null, null, null, far, null, near, null, null, null, goes, null, null, null }.Select(also => (Action<Table>)(table =>
            {
                lights[table].Alpha = 1.3f - lights[table].Alpha;
                also?.Invoke(table);
            })));
        // Beneath the light at its first change, then once more for a picture of the part around it. A piece that moves
        // elsewhere is drawn with what lies beneath it, and leaves that picture alone; one that moves within that part,
        // or one that goes from beneath anywhere, spoils it until the light has changed twice again.
        Assert.Equal([1, 1, 0, 1, 0, 1, 1, 1, 0, 2, 1, 1, 0], drawsBeneath);
    }

    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(0.3f, 0.7f, 1f)]
    [InlineData(0.5f, 0.25f, 1.5f)]
    public void APlatesKeptShadowLooksAsOneBlurredInEachPicture(float x, float y, float scale)
    {
        using var stage = new TestStage(new() { Size = (400, 300) });
        var plate = new Node("Plate") { new Panel { Colour = new(0.9f, 0.8f, 0.6f), Radius = 20, Elevation = 6 } }
            .Sized(150, 41).At(Anchor.Centre, x, y);
        plate.Scale = new(scale, scale);
        stage.Add(new Node { new Canvas(), new CanvasScaler(new(400, 300)), new Image(), plate }.Stretched());
        using var first = stage.Draw();
        using var kept = stage.Draw();

        using var blurred = PlateBlurredAfresh(plate, scale);
        // Kept, its alpha is rounded once more.
        Assert.Equal((0, true), (Differing(first, kept).Count, MostShadesApart(first, blurred) <= 1));
    }

    [Fact]
    public void APlateThatGrowsShowsItsShadowAtRestScaledWithItAndIsAsBeforeBackAtRest()
    {
        using var stage = new TestStage(new() { Size = (400, 300) });
        // As a hint's bubble, the plate grows with what holds it.
        var plate = new Node("Plate") { new Panel { Colour = new(0.9f, 0.8f, 0.6f), Radius = 20, Elevation = 6 } }.Stretched();
        var bubble = new Node("Bubble") { plate }.Sized(150, 41).At(Anchor.Centre);
        stage.Add(new Node { new Canvas(), new CanvasScaler(new(400, 300)), new Image(), bubble }.Stretched());
        using var atRest = stage.Draw();
        var made = stage.Host.SurfacesMade;

        // As it pops in, overshooting, its shadow is blurred no more.
        foreach (var scale in (float[])[0.85f, 0.9f, 0.97f, 1.04f, 1.01f])
        {
            bubble.Scale = new(scale, scale);
            stage.Draw().Dispose();
        }
        Assert.Equal(made, stage.Host.SurfacesMade);

        // Scaled, it is near a shadow blurred at that scale.
        bubble.Scale = new(0.9f, 0.9f);
        using var growing = stage.Draw();
        using var blurred = PlateBlurredAfresh(plate, 0.9f);
        Assert.InRange(MostShadesApart(growing, blurred), 0, 3);

        // Once it stops, one more picture draws its shadow whole, and then it rests as it did.
        bubble.Scale = Vector2.One;
        stage.Draw().Dispose();
        Assert.True(stage.Stage.NeedsDrawing);
        using var again = stage.Draw();
        Assert.False(stage.Stage.NeedsDrawing);
        Assert.Empty(Differing(atRest, again));
    }

    [Fact]
    public void NothingChangedDrawsNothing()
    {
        Build(_stage);
        using var kept = _stage.Draw();
        kept.Erase(SKColors.Magenta);
        _stage.Frames(3);
        _stage.DrawChanges(kept);

        Assert.All(kept.Pixels, pixel => Assert.Equal(SKColors.Magenta, pixel));
    }

    public void Dispose()
    {
        _stage.Dispose();
        _twin.Dispose();
        _atlas.Dispose();
    }

    /// <summary>The 150 x 41 plate of the shadow tests on white, its shadow blurred as it is drawn, at that scale.</summary>
    static SKBitmap PlateBlurredAfresh(Node plate, float scale)
    {
        var bitmap = new SKBitmap(400, 300);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        var bounds = plate.ScreenBounds;
        canvas.Clear(SKColors.White);
        canvas.Translate(bounds.X, 300 - bounds.Y - bounds.Height);
        canvas.Scale(scale);
        canvas.DrawRoundRect(SKRect.Create(0, 3, 150, 41), 20, 20, paint.Fill(Colour.Black.WithAlpha(0.36f)).Blurred(4.2f));
        canvas.DrawRoundRect(SKRect.Create(150, 41), 20, 20, paint.Fill(new(0.9f, 0.8f, 0.6f)));
        return bitmap;
    }

    static int MostShadesApart(SKBitmap one, SKBitmap other) => one.Pixels.Zip(other.Pixels).Max(pair =>
        Math.Max(Math.Abs(pair.First.Red - pair.Second.Red),
            Math.Max(Math.Abs(pair.First.Green - pair.Second.Green), Math.Abs(pair.First.Blue - pair.Second.Blue))));

    static List<(int X, int Y)> Differing(SKBitmap expected, SKBitmap actual)
    {
        List<(int, int)> differing = [];
        for (var y = 0; y < expected.Height; y++)
        {
            for (var x = 0; x < expected.Width; x++)
            {
                if (expected.GetPixel(x, y) != actual.GetPixel(x, y))
                    differing.Add((x, y));
            }
        }
        return differing;
    }

    void Change(Table table, Table twin, Action<Table> change)
    {
        foreach (var (stage, one) in (ReadOnlySpan<(TestStage, Table)>)[(_stage, table), (_twin, twin)])
        {
            stage.Stage.MakeCurrent();
            change(one);
            stage.Frames(1);
        }
    }

    static Action<Table> SheetAt((int Step, Action<Table>? Also) change) => table =>
    {
        table.Sheet.Alpha = change.Step / 12f;
        change.Also?.Invoke(table);
    };

    /// <summary>How often the badge is drawn again at each change, each picture checked against one drawn whole.</summary>
    List<int> DrawsBeneath(Table table, Table twin, SKBitmap kept, IEnumerable<Action<Table>> changes)
    {
        var beneath = table.Badge.Get<Counting>()!;
        List<int> draws = [];
        foreach (var change in changes)
        {
            var before = beneath.Draws;
            Change(table, twin, change);
            _stage.DrawChanges(kept);
            draws.Add(beneath.Draws - before);
            AssertDrawnWhole(kept);
        }
        return draws;
    }

    void AssertDrawnWhole(SKBitmap kept)
    {
        using var whole = _twin.Draw();
        Assert.Equal(Differing(whole, kept), []);
    }

    Table Build(TestStage stage)
    {
        stage.Stage.MakeCurrent();
        var camera = new Camera { Size = 7.5f, Background = new(0.3f, 0.2f, 0.1f) };
        stage.Add(new Node("Camera") { camera }).Position = new(0, 0, -10);
        var table = new Table(stage, camera, _blue);
        for (var i = 0; i < 24; i++)
            table.Add(new(-8 + i % 8 * 2.1f + i / 8 * 0.4f, -3 + i / 8 * 2.2f, i * 0.01f), i % 3 == 0 ? _blue : _red);
        var group = stage.Add(new Node("Group") { table.Group });
        for (var i = 0; i < 3; i++)
            table.Add(new(-6 + i * 2.2f, -5.5f, 0.5f), _red, group);
        stage.Add(table.Badge);
        var screen = stage.Add(new Node("Screen") { new Canvas(SortingLayer.Default, 1), new CanvasScaler(new(400, 300)) });
        screen.Add(new Node("Panel") { table.Panel }.Sized(120, 60).At(Anchor.Centre, -100, 80));
        screen.Add(new Node("Note") { table.Note }.Sized(160, 40).At(Anchor.Centre, 80, -100)
            .Holding(new Node { new Image { Colour = new(1, 1, 0.9f) } }.Stretched(),
                new Node { table.Words }.Stretched()));
        var strip = new Node("Strip") { new Mask(8) }.Sized(150, 40).At(Anchor.Centre, 100, 100);
        screen.Add(strip);
        strip.Add(table.Row);
        for (var i = 0; i < 6; i++)
            table.Row.Add(new Node { new Image { Colour = new(i / 6f, 0.5f, 1 - i / 6f) } }.Sized(30, 30)
                .At(Anchor.Centre, -70 + i * 35));
        // After the clip, over the first piece.
        screen.Add(new Node("Tag") { new Image { Colour = new Colour(0.9f, 0.9f, 1).WithAlpha(0.8f) } }.Sized(60, 300)
            .At(Anchor.Centre, -160, 0));
        screen.Add(table.Seal);
        stage.Add(new Node("Sheet") { new Canvas(SortingLayer.Tutorial), new CanvasScaler(new(400, 300)), table.Sheet });
        return table;
    }

    sealed class Counting : Graphic
    {
        public int Draws { get; private set; }

        protected override void Draw(SKCanvas canvas, SKRect box, SKPaint paint, Colour tint)
        {
            Draws++;
            canvas.DrawRect(box, paint.Fill(SKColors.Green.WithAlpha(128)));
        }
    }

    sealed class Table(TestStage stage, Camera camera, Sprite blue)
    {
        public Camera Camera { get; } = camera;
        public Sprite Blue { get; } = blue;
        public List<Node> Pieces { get; } = [];
        public Node Badge { get; } = new Node("Badge") { new Canvas(), new Counting() }.Sized(30, 30);
        public Panel Panel { get; } = new() { Colour = new(0.2f, 0.5f, 0.3f), Radius = 12, Elevation = 6 };
        public FadeGroup Note { get; } = new();
        public FadeGroup Group { get; } = new();
        public Text Words { get; } = new("A note") { Size = 20, Colour = Colour.Black };
        public Node Row { get; } = new Node("Row").Sized(300, 30).At(Anchor.Centre);
        public Image Sheet { get; } = new() { Colour = Colour.Black.WithAlpha(0) };

        // On the middle of the panel, clear of its rounded ends.
        public Node Seal { get; } = new Node("Seal") { new Image { Colour = new(0.8f, 0.2f, 0.2f) } }.Sized(30, 30)
            .At(Anchor.Centre, -100, 80);

        public void Add(Vector3 at, Sprite sprite, Node? group = null)
        {
            var piece = new Node($"Piece {Pieces.Count}") { new SpriteView(sprite) };
            if (group is null)
                stage.Add(piece);
            else
                group.Add(piece);
            piece.Position = at;
            Pieces.Add(piece);
        }
    }
}
