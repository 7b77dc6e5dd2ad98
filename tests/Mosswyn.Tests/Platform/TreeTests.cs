/*
 * Drives the engine's tree, clock and host through a TestStage, which each test creates for itself
 * and moves on with Frames, Seconds or Step, or ends with Shutdown. Components and callbacks note
 * what happened in lists or counters, and the tests compare these notes with the exact order or
 * number expected. Scenes and Clock.Scale are reached through static members, while waits, tweens
 * and jobs are watched through the stage and its host. Witness records the life of a component
 * from creation to destruction, and MoveWatcher counts how often it is told of a move.
 */
namespace Mosswyn.Tests.Platform;

public class TreeTests
{
    [Fact]
    public void ASceneIsCreatedWholeThenEnabledAndOnlyKeptNodesOutliveIt()
    {
        using var stage = new TestStage();
        List<string> calls = [];
        // Built outside the scene's factory so that the test holds the node and can keep it before
        // the second scene loads.
        var kept = new Node("Kept") { new Witness("b", calls) };
        Scenes.Define("First",
            () => new Node { new Witness("a", calls), kept, new Node { new Witness("off", calls) }.Inactive() });
        Scenes.Define("Second", () => new Node());
        Scenes.Load("First");
        stage.Frames(1);
        // Each phase runs over the whole tree before the next begins, so no component is enabled
        // before its neighbours exist. The witness named off sits on an inactive node and leaves
        // no entry, not even for its creation.
        Assert.Equal("a created, b created, a enabled, b enabled, a first, b first, a frame, b frame", string.Join(", ", calls));

        kept.KeepAcrossScenes();
        var load = Scenes.LoadAsync("Second");
        // A held load goes as far as Ready and stops there: after twenty frames the first scene is
        // still the active one.
        load.IsHeld = true;
        stage.Frames(20);
        Assert.Equal(("First", SceneLoad.Ready), (Scenes.ActiveName, load.Progress));

        // Drops what the twenty frames of waiting recorded, so that the next list holds only the
        // frame of the switch.
        calls.Clear();
        load.IsHeld = false;
        stage.Frames(1);
        // The scene that goes is disabled and destroyed before the kept node has its frame, and a
        // gets no last frame of its own. Nothing is heard from off, which was never created.
        Assert.Equal(["a disabled", "a destroyed", "b frame"], calls);
        Assert.True(load.IsDone);
    }

    [Fact]
    public void ARoutineStartsAtOnceWaitsInGameTimeAndEndsWithItsOwner()
    {
        using var stage = new TestStage();
        var owner = new BoxCollider();
        stage.Add(new Node { owner });
        List<string> steps = [];
        owner.Run(Steps());
        // Run carries the routine to its first yield before it returns, so no frame is needed for
        // this entry.
        Assert.Equal(["began"], steps);

        // At half speed a wait of one second takes two seconds of the stage: 1.9 give only 0.95 of
        // game time, and the last 0.1 completes it.
        Clock.Scale = 0.5f;
        stage.Seconds(1.9f);
        Assert.Single(steps);
        stage.Seconds(0.1f);
        Assert.Equal(2, steps.Count);

        // Switching the node off ends the routine for good, even though it is on again before the
        // next frame. The five seconds that follow are 2.5 of game time, more than the second wait
        // needed, and still "too late" is not added.
        owner.Node.Active = false;
        owner.Node.Active = true;
        stage.Seconds(5);
        Assert.Equal(["began", "waited", "cleaned up"], steps);

        IEnumerable<Wait> Steps()
        {
            try
            {
                steps.Add("began");
                yield return Wait.For([Wait.Seconds(1)]);
                steps.Add("waited");
                yield return Wait.Seconds(1);
                steps.Add("too late");
            }
            finally
            {
                // Runs when the routine is ended from outside as well, because its iterator is
                // disposed while it stands at the second yield.
                steps.Add("cleaned up");
            }
        }
    }

    [Fact]
    public void AStillScreenKnowsWhenItsNextTimerEndsAndWorkDoneElsewhereAsksForAFrame()
    {
        using var stage = new TestStage();
        var owner = new BoxCollider();
        var node = stage.Add(new Node { owner });
        node.MoveTo(new(1, 0, 0), 1);
        owner.Run(Waiting());
        // Neither a move already under way nor a wait on a condition counts as a timer, so there
        // is no end to report.
        Assert.Equal(double.PositiveInfinity, stage.Stage.SecondsToNextTimer);

        // A tween that has yet to start does count, by the delay left before it: 7 less the second
        // that passes gives 6.
        node.FadeTo(0, 0.5f).After(7);
        stage.Seconds(1);
        Assert.Equal(6, stage.Stage.SecondsToNextTimer, 2);
        owner.Run(Waiting(Wait.Seconds(2)));
        // The nearest timer wins: the new wait of 2 hides the 6 left to the fade.
        Assert.Equal(2, stage.Stage.SecondsToNextTimer, 2);
        // Game time runs at half speed, so the wait takes twice as long.
        Clock.Scale = 0.5f;
        Assert.Equal(4, stage.Stage.SecondsToNextTimer, 2);
        Clock.Scale = 1;
        stage.Seconds(2);
        // The wait has ended and its routine now stands at a condition, so the fade is nearest
        // again, with 6 - 2 = 4 left.
        Assert.Equal(4, stage.Stage.SecondsToNextTimer, 2);

        var wakes = stage.Host.Wakes;
        var done = new ManualResetEventSlim();
        // The job blocks until done is set, so a wake counted before that could not come from its
        // end. The limit of five seconds keeps a failing run from hanging.
        Job.Run(() => done.Wait(TimeSpan.FromSeconds(5)));
        Assert.Equal(wakes, stage.Host.Wakes);
        done.Set();
        SpinWait.SpinUntil(() => stage.Host.Wakes > wakes, TimeSpan.FromSeconds(5));
        // Exactly one wake for the finished job, then one more for the action posted from another
        // thread. Join makes sure that the post has been made before it is counted.
        Assert.Equal(wakes + 1, stage.Host.Wakes);
        var elsewhere = new Thread(() => stage.Stage.Later(() => { }));
        elsewhere.Start();
        elsewhere.Join();
        Assert.Equal(wakes + 2, stage.Host.Wakes);

        // Yields the given wait, if there is one, and then a condition that is never met. The
        // routine therefore stays alive after its timer without adding another.
        static IEnumerable<Wait> Waiting(Wait? first = null)
        {
            yield return first ?? Wait.Until(() => false);
            yield return Wait.Until(() => false);
        }
    }

    [Fact]
    public void AQuitWaitsForTheWorkThatSavesWhatThePlayerMadeAndForNoOther()
    {
        using var stage = new TestStage();
        using var writing = new ManualResetEventSlim();
        using var fetching = new ManualResetEventSlim();
        var (written, fetched) = (false, false);
        // Wait returns true only if the event was set in time, so written also tells whether the
        // job ran to its proper end.
        Job.Save(() => written = writing.Wait(TimeSpan.FromSeconds(5)));
        Job.Run(() => fetched = fetching.Wait(TimeSpan.FromSeconds(5)));
        // Sets the event a tenth of a second later from another thread, so Shutdown has to block
        // until then for written to be true.
        using var disk = new Timer(_ => writing.Set(), null, 100, Timeout.Infinite);

        stage.Stage.Shutdown();

        Assert.True(written);
        Assert.False(fetched);
        fetching.Set();
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCall()
    {
        using var stage = new TestStage();
        var node = stage.Add(new Node());
        // Both tweens last no time and so finish in the same step; the throw from the first must
        // not keep the second from reaching its end.
        node.ScaleTo(2, 0).Then(() => throw new InvalidOperationException());
        node.MoveTo(new(3, 0, 0), 0);

        stage.Stage.Step(TestStage.FrameSeconds);

        // The exception is handed to the host's queue of errors and does not come out of Step.
        Assert.IsType<InvalidOperationException>(stage.Host.Errors.Dequeue());
        Assert.Equal(3, node.Position.X);
    }

    [Fact]
    public void ANodeCanChangeParentsWithoutMoving()
    {
        using var stage = new TestStage();
        var group = stage.Add(new Node { Position = new(2, 1, 1), LocalAngle = 90, Scale = new(2) });
        var node = stage.Add(new Node { Position = new(2, 5, 0), LocalAngle = 180 });

        node.MoveUnder(group, stayInPlace: true);

        // The offset from the group is (0, 4, -1). Turned back by 90 degrees it is (4, 0, -1), and
        // halved in x and y by the group's scale it is (2, 0, -1); depth is not scaled. The angle
        // becomes 180 - 90 and the scale 1 / 2.
        Assert.Equal(0, Vector3.Distance(new(2, 0, -1), node.LocalPosition), 4);
        Assert.Equal((90, 180, new Vector2(0.5f)), (node.LocalAngle, node.Angle, node.Scale));
        group.Position += Vector3.UnitX;
        Assert.Equal(0, Vector3.Distance(new(3, 5, 0), node.Position), 4);
    }

    [Fact]
    public void AWatcherIsToldOnceAStepOfEachMoveOfItsNodeOrOfOneAboveItAndOfNothingElse()
    {
        using var stage = new TestStage();
        var (group, other) = (stage.Add(new Node()), stage.Add(new Node()));
        var node = new Node();
        group.Add(node);
        var watcher = node.Add(new MoveWatcher());
        List<int> told = [];
        // Each action has one step to itself and adds one number to told. Three changes in one
        // step count once, and setting a position to its own value counts as none. MoveUnder
        // without stayInPlace keeps the local position, and so moves the node by what the new
        // parent is offset.
        foreach (var change in (Action[])[
            () => { },
            () => { node.Position += Vector3.UnitX; node.LocalAngle = 30; node.Scale = new(2); },
            () => other.Position += Vector3.UnitX,
            () => group.Position += Vector3.UnitY,
            () => node.Position = node.Position,
            () => node.MoveUnder(other),
            () => watcher.Moves = 1,
            () => node.Position += Vector3.UnitX,
            () => { },
            () => { watcher.Enabled = false; node.Position += Vector3.UnitX; },
            () => watcher.Enabled = true,
            () => node.Position += Vector3.UnitX,
        ])
        {
            change();
            stage.Frames(1);
            told.Add(watcher.Told);
            // Starts the count anew, so that each entry belongs to its own step.
            watcher.Told = 0;
        }
        // A move made while it is told is told at the next step, and one made while it is off is not told at all.
        Assert.Equal([0, 1, 0, 1, 0, 1, 0, 1, 1, 0, 0, 1], told);
        // In x the node gains 1 from its first move, 1 from the offset of its new parent, 1 from
        // its own move when told and 3 from the later moves, one of them made while the watcher
        // was off.
        Assert.Equal(new Vector3(6, 0, 0), node.Position);
    }

    [Fact]
    public void ASequenceLosesNoTimeBetweenStepsAndDiesWithItsTarget()
    {
        using var stage = new TestStage();
        var node = stage.Add(new Node());
        var calls = 0;
        // Tweens given to one Add run together, and the step lasts as long as the longest: 0.51,
        // then a pause of 0.49, so the second move starts at exactly 1.
        Tween.Sequence(node)
            .Add(node.MoveTo(new(4, 0, 0), 0.51f), node.ScaleTo(2, 0.2f))
            .Pause(0.49f)
            .Call(() => calls++)
            .Add(node.MoveTo(new(8, 0, 0), 1).Eased(Ease.Linear))
            .Then(() => calls++);

        stage.Seconds(1.5f);
        // Half a second into a linear move from 4 to 8. Time lost at the joins would leave it
        // short of 6.
        Assert.Equal(6, node.Position.X, 2);
        node.Destroy();
        stage.Seconds(1);

        // Only the Call in the middle has run. Destroying the target drops the rest of the
        // sequence, its closing Then included.
        Assert.Equal(1, calls);
    }

    sealed class MoveWatcher : Component
    {
        public int Told { get; set; }

        /// <summary>How many times it moves its node itself, when told.</summary>
        public int Moves { get; set; }

        /// <summary>
        /// The test comes before the decrement, so Moves = 1 gives one move. Left unset, the count
        /// merely runs below zero.
        /// </summary>
        protected override void OnMoved()
        {
            Told++;
            if (Moves-- > 0)
                Node.Position += Vector3.UnitX;
        }
    }

    /// <summary>
    /// Witnesses share one list, which is what makes the order between components visible.
    /// </summary>
    sealed class Witness(string name, List<string> calls) : Component
    {
        protected override void OnCreated() => calls.Add(name + " created");
        protected override void OnEnabled() => calls.Add(name + " enabled");
        protected override void OnFirstFrame() => calls.Add(name + " first");
        protected override void OnFrame() => calls.Add(name + " frame");
        protected override void OnDisabled() => calls.Add(name + " disabled");
        protected override void OnDestroyed() => calls.Add(name + " destroyed");
    }
}
