using SkiaSharp;

namespace Mosswyn.Tests.Platform;

/// <summary>A picture drawn over the last one, where things changed, has the pixels of one drawn whole.</summary>
public sealed class DrawingChangesTests : IDisposable
{
    readonly TestStage _stage = new(new() { Size = (400, 300) });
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
        ["a piece turns"] = table => table.Pieces[5].Angle = 30,
        ["a piece goes"] = table => table.Pieces[7].Destroy(),
        ["a piece is hidden"] = table => table.Pieces[8].Active = false,
        ["a piece fades"] = table => table.Pieces[9].Get<SpriteView>()!.Alpha = 0.4f,
        ["a piece comes"] = table => table.Add(new(1.5f, 0.5f, 0), table.Blue),
        ["the note fades"] = table => table.Note.Alpha = 0.3f,
        ["the note's words change"] = table => table.Words.Value = "Somewhat longer",
        ["the panel is recoloured"] = table => table.Panel.Colour = new(0.9f, 0.8f, 0.2f),
        ["a row scrolls in its mask"] = table => table.Row.Position += new Vector3(-30, 5, 0),
        ["the table is zoomed"] = table => table.Camera.Size = 4,
        ["the table is panned"] = table => table.Camera.Node.Position += new Vector3(0.5f, 0, 0),
        ["the background changes"] = table => table.Camera.Background = new(0.2f, 0.3f, 0.1f),
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void WhatChangedIsDrawnAsADrawingOfTheWholeWouldShowIt(string change)
    {
        var table = Build();
        using var kept = _stage.Draw();
        // Twice, so that the second change is drawn over a picture that was itself drawn in part.
        ChangeList[change](table);
        _stage.Frames(1);
        _stage.DrawChanges(kept);
        table.Pieces[2].Position += new Vector3(0.1f, 0.1f, 0);
        ChangeList[change](table);
        _stage.Frames(1);
        _stage.DrawChanges(kept);

        using var whole = _stage.Draw();
        Assert.Equal(Differing(whole, kept), []);
    }

    [Fact]
    public void ASmallChangeLeavesTheRestOfThePictureAlone()
    {
        var table = Build();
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
    public void NothingChangedDrawsNothing()
    {
        Build();
        using var kept = _stage.Draw();
        kept.Erase(SKColors.Magenta);
        _stage.Frames(3);
        _stage.DrawChanges(kept);

        Assert.All(kept.Pixels, pixel => Assert.Equal(SKColors.Magenta, pixel));
    }

    public void Dispose()
    {
        _stage.Dispose();
        _atlas.Dispose();
    }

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

    Table Build()
    {
        var camera = new Camera { Size = 7.5f, Background = new(0.3f, 0.2f, 0.1f) };
        _stage.Add(new Node("Camera") { camera }).Position = new(0, 0, -10);
        var table = new Table(_stage, camera, _red, _blue);
        for (var i = 0; i < 24; i++)
            table.Add(new(-8 + i % 8 * 2.1f + i / 8 * 0.4f, -3 + i / 8 * 2.2f, i * 0.01f), i % 3 == 0 ? _blue : _red);
        var screen = new Node("Screen") { new Canvas(SortingLayer.Default, 1) }.Sized(400, 300);
        _stage.Add(screen);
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
        _stage.Frames(1);
        return table;
    }

    sealed class Table(TestStage stage, Camera camera, Sprite red, Sprite blue)
    {
        public Camera Camera { get; } = camera;
        public Sprite Blue { get; } = blue;
        public List<Node> Pieces { get; } = [];
        public Panel Panel { get; } = new() { Colour = new(0.2f, 0.5f, 0.3f), Radius = 12, Elevation = 6 };
        public FadeGroup Note { get; } = new();
        public Text Words { get; } = new("A note") { Size = 20, Colour = Colour.Black };
        public Node Row { get; } = new Node("Row").Sized(300, 30).At(Anchor.Centre);

        public void Add(Vector3 at, Sprite sprite)
        {
            var piece = stage.Add(new Node($"Piece {Pieces.Count}") { new SpriteView(sprite == red ? red : sprite) });
            piece.Position = at;
            Pieces.Add(piece);
        }
    }
}
