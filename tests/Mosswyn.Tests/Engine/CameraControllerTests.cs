/*
 * Tests panning, zooming and the double tap of a CameraController on a stage with a board and a
 * tray. Open must come first in each test, as it sets the difficulty and adds the camera. At the
 * start size 80 pixels make one world unit, which gives the expected positions.
 */
using Mosswyn.Game;

namespace Mosswyn.Tests;

public sealed class CameraControllerTests : IDisposable
{
    const float StartSize = 5;

    static readonly Vector2 Middle = new(640, 400);
    /// <summary>
    /// Inside the tray, which Open makes 100 high along the bottom.
    /// </summary>
    static readonly Vector2 OnTheTray = new(640, 50);

    readonly TestStage _stage = new();
    readonly Camera _camera = new() { Size = StartSize };
    readonly CameraController _controller = new();

    /// <summary>
    /// Rounded to hundredths, so that positions can be compared exactly.
    /// </summary>
    Vector2 LookedAt => Vector2.Round(_camera.Node.Position.XY() * 100) / 100;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ADragPansWithinTheLimitsButNotFromTheTrayOrWhileLocked()
    {
        Open(difficulty: 0);

        _stage.Drag(OnTheTray, Middle);
        Assert.Equal(Vector2.Zero, LookedAt);

        _stage.Press(Middle);
        _stage.MoveTo(Middle + new Vector2(160, -80), 5);
        Assert.True(_controller.IsCameraMoved());
        _stage.Release();
        // The camera goes against the pointer: 160 right and 80 down make 2 units left and 1 up.
        Assert.Equal((new Vector2(-2, 1), false), (LookedAt, _controller.IsCameraMoved()));

        // Once under way, a pan follows the pointer across the tray.
        _stage.Drag(OnTheTray + new Vector2(0, 320), OnTheTray);
        // 320 pixels down add 4 units to the 1 from before.
        Assert.Equal(new(-2, 5), LookedAt);

        _stage.Drag(new Vector2(100, 400), new(1200, 400));
        // 1100 pixels would be 13.75 units more, but the limit stops the camera at -10.
        Assert.Equal(new(-10, 5), LookedAt);

        _controller.disablePanning = _controller.disableZooming = true;
        // The locks hold back only the player: the camera still returns when told to, and the drag
        // and wheel after it change nothing.
        _controller.ReturnCamera(resetZoom: true);
        _stage.Drag(Middle, Middle * 1.5f);
        Zoom(5);
        Assert.Equal((Vector2.Zero, StartSize), (LookedAt, _camera.Size));
    }

    [Theory]
    [InlineData(0, 1.3, 7)]
    [InlineData(5, 1, 7.5)]
    public void ZoomStopsAtTheDifficultysLimitsAndNeverBelowOne(int difficulty, double closest, double farthest)
    {
        Open(difficulty);

        // Far more notches than needed, so that the limit decides. A smaller size is a closer
        // view.
        Zoom(30);
        Assert.Equal(closest, _camera.Size, 0.001);
        Zoom(-30);
        Assert.Equal(farthest, _camera.Size, 0.001);
    }

    [Fact]
    public void TheWheelZoomsTowardsThePointer()
    {
        Open(difficulty: 0);
        var spot = Middle + new Vector2(400, 160);

        _stage.Wheel(spot, 30);
        _stage.Seconds(1);

        Assert.Equal(1.3, _camera.Size, 0.001);
        // The pointer is 400 and 160 pixels from the middle, thus over the point (5, 2) at first.
        // That point must still be under it, to within a pixel.
        Assert.InRange(Vector2.Distance(_camera.WorldToScreen(new(5, 2, 0)), spot), 0, 1);
    }

    [Fact]
    public void OnlyAQuickDoubleTapOnTheBareBoardTogglesTheCloseUp()
    {
        Open(difficulty: 5);
        var spot = Middle + new Vector2(240, 0);

        // The first pair is quick but on the tray, the second on the board but too slow.
        TapTwice(OnTheTray, 0.1f);
        TapTwice(spot, 0.4f);
        Assert.Equal(StartSize, _camera.Size);

        TapTwice(spot, 0.1f);
        // 240 pixels are 3 units, so the view centres on the tapped spot.
        Assert.Equal((new Vector2(3, 0), 1), (LookedAt, _camera.Size));

        TapTwice(spot, 0.1f);
        // Only the size goes back; the camera stays where the close-up took it.
        Assert.Equal((new Vector2(3, 0), StartSize), (LookedAt, _camera.Size));
    }

    void Open(int difficulty)
    {
        // Set before the controller joins the stage, so that it starts with this difficulty's
        // limits.
        Prefs.CurrentDiff = difficulty;
        _stage.Add(new Node
        {
            new Node { _camera, _controller },
            Kit.Screen("Canvas", false).Holding(Kit.Blocker("Board"), Kit.Blocker("Tray").Along(Side.Bottom, 100)),
        });
    }

    void Zoom(float notches)
    {
        _stage.Wheel(Middle, notches);
        _stage.Seconds(1);
    }

    void TapTwice(Vector2 at, float secondsApart)
    {
        _stage.Tap(at);
        _stage.Seconds(secondsApart);
        _stage.Tap(at);
        // Keeps the last tap from pairing with the first one of the next call.
        _stage.Seconds(0.5f);
    }
}
