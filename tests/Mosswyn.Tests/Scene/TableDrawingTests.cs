using Mosswyn.Game;
using SkiaSharp;

namespace Mosswyn.Tests;

public class TableDrawingTests
{
    /// <summary>
    /// The window draws over its last picture only where something changed; through a game, that picture stays the one
    /// a drawing of the whole screen gives.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATableDrawnWhereItChangedLooksAsOneDrawnWhole(bool phone)
    {
        using var game = TestGame.Playing(difficulty: 1, options: new() { Phone = phone });
        using var kept = game.Draw();
        var centre = game.FreeArea.Centre;

        // With every piece in the trays, only the board and the table beneath it say that the camera moved.
        game.Wheel(centre + new Vector2(120, 0), 3);
        game.Seconds(0.5f);
        Check("the bare table zoomed in");
        game.Wheel(centre, -2);
        game.Seconds(0.5f);
        Check("the bare table zoomed out");
        game.Lay(new(2, -1), 0, 1, 2);
        Check("pieces laid on the table");
        game.PickUp(3);
        Check("a piece picked up from the tray");
        foreach (var step in Enumerable.Range(1, 4))
        {
            game.MoveTo(centre + 60 * new Vector2(MathF.Cos(step), MathF.Sin(step)));
            Check($"the piece carried, step {step}");
        }
        game.Release();
        game.Seconds(0.5f);
        Check("the piece let go");
        game.PlacePiece(4);
        Check("a piece placed");
        game.Roll();
        Check("the rest rolled out");
        game.Seconds(7.2f);
        Check("the trays' note fading");
        game.Seconds(1);
        Check("the note gone");
        game.Wheel(centre, 2);
        game.Seconds(0.5f);
        Check("the table zoomed");
        game.Drag(centre + new Vector2(0, 150), centre + new Vector2(80, 100));
        Check("the table moved");

        void Check(string moment)
        {
            game.DrawChanges(kept);
            using var whole = game.Draw();
            var largest = Largest(whole, kept);
            Assert.True(largest <= EdgeShading, $"After {moment}, a pixel differs by {largest}.");
        }
    }

    [Fact]
    public void TheDragHintsTrailOfDotsMovesOnInTheWindowsPicture()
    {
        using var game = new TestGame().Start();
        game.ReadHint("Step1");
        game.FollowHint("Step5");
        game.FollowHint("Step8");
        game.FollowHint("Play");
        game.ReadHint("Step11");
        using var kept = game.Draw();
        game.Seconds(0.3f);
        game.DrawChanges(kept);
        using var whole = game.Draw();
        Assert.True(Largest(whole, kept) <= EdgeShading, "The trail's dots stood still in the window.");
    }

    static int Largest(SKBitmap one, SKBitmap other) =>
        one.Pixels.Zip(other.Pixels).Max(pair => Difference(pair.First, pair.Second));

    // The in-memory rasterizer smooths an edge or samples a picture a shade otherwise where a clip falls close by; the
    // window's does not. A stale or missing piece, shadow or control differs by far more.
    const int EdgeShading = 40;

    static int Difference(SKColor one, SKColor other) => Math.Max(Math.Abs(one.Red - other.Red),
        Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue)));
}
