/*
 * Checks movement, spawning, pooling, projectiles and collisions on a bare stage, without starting
 * a game. Each test case gets a new stage, adds nodes to it, runs frames or seconds and then
 * compares positions or recorded events. The two collision tests build their objects with Box,
 * whose handlers write to a shared list, so the order of events is checked too.
 */
using Mosswyn.Game;
using Mosswyn.Game.Spare;

namespace Mosswyn.Tests.Spare;

public sealed class MotionTests : IDisposable
{
    readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(MoveOnPath.LoopType.None, "1 2")]
    [InlineData(MoveOnPath.LoopType.Loop, "1 2 0 1 2")]
    [InlineData(MoveOnPath.LoopType.PingPong, "1 2 1 0 1 2")]
    public void APathIsFollowedInTheOrderOfItsLoop(MoveOnPath.LoopType loop, string expected)
    {
        List<Vector3> points = [Vector3.Zero, Vector3.UnitX, new(1, 1, 0)];
        var mover = new MoveOnPath { loopType = loop, speed = 2 };
        mover.SetWaypoints(points);
        var node = _stage.Add(new Node { mover });
        List<int> visits = [];
        for (var frame = 0; frame < 200; frame++)
        {
            _stage.Frames();
            // IndexOf needs an exact match, so a visit counts only when the node stands precisely
            // on a point. The default of -1 lets the first visit in, and comparing with the last
            // one keeps a rest on a point from counting twice. Point 0 does not open the lists
            // because the node has left it by the end of the first frame.
            if (points.IndexOf(node.Position) is >= 0 and var point && point != visits.LastOrDefault(-1))
                visits.Add(point);
        }

        Assert.Equal(expected, string.Join(' ', visits));
    }

    /// <summary>
    /// Without repeat one copy is made; with it, the first and 2 repeats make 3. A repeat without a
    /// gap makes none and logs an error instead.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 0.1f, 3)]
    [InlineData(true, 0, 0)]
    public void CopiesAreMadeWhereTheSpawnerStands(bool repeat, float gap, int expected)
    {
        var spawner = new InstantiateObject(() => new()) { repeat = repeat, infinity = false, numRepeat = 2, gapTime = gap };
        var node = _stage.Add(new Node { spawner }.At(Anchor.Centre, 3, 4));
        _stage.Seconds(1);

        Assert.Equal(Enumerable.Repeat(new Vector3(3, 4, 0), expected), node.Select(copy => copy.Position));
        Assert.Equal(expected == 0, _stage.Host.HasLogged("You must set gap time between each repeat."));
    }

    [Fact]
    public void APoolHandsEachLivingSpareOutOnce()
    {
        var shelf = new Node();
        var pool = new Pooler(() => new(), shelf, numInitObjects: 2);
        _stage.Add(shelf.With(pool));
        // Destroys one of the two spares, which the pool must then pass over.
        shelf.Children[0].Destroy();
        var first = pool.GetPooledObject();
        pool.Push(first);
        // The second push of the same node must not put it in the pool twice, or the two requests
        // below would both get it.
        pool.Push(first);
        Assert.False(first.Active);

        Assert.Same(first, pool.GetPooledObject());
        Assert.True(pool.GetPooledObject() is { IsActiveInTree: true } second && second != first);
    }

    [Fact]
    public void ProjectilesEndAtTheirDestinationOrBeyondTheScreen()
    {
        var camera = new UICamera { landscape = true, minWidth = 1280, maxWidth = 1280, minHeight = 800, maxHeight = 800 };
        var shooter = new Shooter(Scenes.Root, 10, Vector2.UnitX);
        var goal = new Node().At(Anchor.Centre, 0, 2);
        var homing = new PathedProjectileSpawner(goal, () => new("Homing"), speed: 10, fireRate: 0.5f);
        _stage.Add(new Node { new Camera(), camera, shooter, homing });
        var shot = new Node().Add(new Projectile());
        List<float> ends = [];
        // The place is noted at the moment of destruction, as the node is gone when the test
        // looks. Assert.Single also shows that it ended only once.
        shot.onDestroy += gone => ends.Add(gone.Node.Position.X);
        shooter.Shoot(shot);

        _stage.Seconds(0.6f);
        // The first shot leaves at 0.5 seconds and flies at 10, so after 0.6 it is about 1 unit
        // up. It reaches the goal at 2 by 0.7 and is gone at 0.9, before the next shot at 1.0.
        Assert.InRange(Scenes.Find("Homing")!.Position.Y, 0.8f, 1.4f);
        _stage.Seconds(0.3f);
        Assert.Null(Scenes.Find("Homing"));
        Assert.InRange(Assert.Single(ends), 6.9f, 7.1f);
    }

    [Fact]
    public void ABodyPassesThroughATriggerAndRestsAgainstAWall()
    {
        List<string> heard = [];
        _stage.Add(Box("Gate", 2, 1, heard, isTrigger: true));
        _stage.Add(Box("Wall", 6, 1, heard));
        var body = new Body { Velocity = new(7, 0) };
        var ball = _stage.Add(Box("Ball", 0, 1, []).With(body));
        _stage.Seconds(1);
        // The wall's near face is at 6 - 0.5 = 5.5, so a ball 1 wide stops with its centre at 5,
        // though its speed would have carried it to 7.
        Assert.Equal(5, ball.Position.X, 1e-3f);
        // Backs away from the wall, since the end of the contact is heard only once the two part.
        body.Velocity = new(-1, 0);
        _stage.Frames(2);

        Assert.Equal(["Gate: trigger in", "Gate: trigger out", "Wall: hit", "Wall: left"], heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFastBodyMeetsThinThingsOnlyWhenItIsWatched(bool watched)
    {
        List<string> heard = [];
        _stage.Add(Box("Wire", 3, 0.01f, heard, isTrigger: true));
        _stage.Add(Box("Pane", 15, 0.01f, heard));
        var guard = new DontGoThroughThings(sendTriggerMessage: true) { Enabled = watched };
        // At 600 units a second the bullet covers 10 units in a sixtieth of a second, far more
        // than the 0.01 thickness of the wire and the pane, so it can step over both between
        // frames.
        var bullet = _stage.Add(Box("Bullet", 0, 0.1f, []).With(new Body { Velocity = new(600, 0) }, guard));
        _stage.Frames(5);

        // Watched, it is stopped short of the pane at 15 and reports both; unwatched, it is past
        // the pane and nothing was heard.
        Assert.Equal(watched, bullet.Position.X < 15);
        Assert.Equal(watched ? ["Wire: trigger in", "Pane: hit"] : [], heard);
    }

    /// <summary>
    /// The handlers put the box's name before each event, so several boxes can share one list.
    /// Passing a fresh list discards a box's own events, as for the ball and the bullet.
    /// </summary>
    static Node Box(string name, float x, float width, List<string> heard, bool isTrigger = false)
    {
        var events = new CollisionTrigger();
        events.onTriggerEnter += _ => heard.Add(name + ": trigger in");
        events.onTriggerExit += _ => heard.Add(name + ": trigger out");
        events.onCollisionEnter += _ => heard.Add(name + ": hit");
        events.onCollisionExit += _ => heard.Add(name + ": left");
        return new Node(name) { new BoxCollider { IsTrigger = isTrigger }, events }.Sized(width, 1).At(Anchor.Centre, x);
    }
}
