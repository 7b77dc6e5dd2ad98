using System.Runtime.CompilerServices;

namespace Mosswyn.Bench;

/// <summary>Finds its way through the game with the mouse. A label is a node's name or a text's term or words.</summary>
sealed class Player(Rig rig)
{
    public const int Hardest = 5;

    // Waiting that is not measured goes by in long steps.
    const float Stride = 0.1f;
    const int PatienceFrames = 1200;

    public static PuzzleController Puzzle => GameController.Instance.puzzle!;

    public static Rect FreeArea => Scenes.Find("FreeArea")!.ScreenBounds;

    /// <summary>Every tap so far.</summary>
    public List<Vector2> Taps { get; } = [];

    /// <summary>Where the button was that closed the house advert before the last game, if one came.</summary>
    public Vector2? Advert { get; private set; }

    public static Vector2 OnScreen(Vector2 world) => Camera.Main!.WorldToScreen(world.WithZ());

    public static bool IsIn(SceneName scene) => Scenes.ActiveName == ScenesManager.ScenesLandscapeLibrary[scene];

    public void Launch()
    {
        MosswynGame.Start();
        Until(() => IsIn(SceneName.Home) && GameData.DailyMenuIsReady);
        Wait(2);
    }

    public void Wait(float seconds, float step = Stride)
    {
        for (var i = 0; i < MathF.Round(seconds / step); i++)
            Step(step);
    }

    public void Until(Func<bool> isSo, float step = Stride, [CallerArgumentExpression(nameof(isSo))] string what = "")
    {
        for (var frames = 0; !isSo(); frames++)
        {
            if (frames == PatienceFrames)
                throw new TimeoutException($"In the scene {Scenes.ActiveName}, this never came true: {what}");
            Step(step);
        }
    }

    /// <summary>Where a tap would reach it, once it is there and has stopped moving.</summary>
    public Vector2 Find(string label)
    {
        Vector2? at = null;
        Until(() => at == (at = Reachable(label)) && at is not null, what: $"\"{label}\" can be tapped");
        return at!.Value;
    }

    public void Tap(string label) => Tap(Find(label));

    public void Tap(Vector2 at)
    {
        Taps.Add(at);
        Press(at);
        Release(at);
    }

    public void Press(Vector2 at)
    {
        Move(at);
        Mouse.Press(at);
        rig.Frame();
    }

    public FrameCost Move(Vector2 to)
    {
        Mouse.Move(to);
        return rig.Frame();
    }

    public FrameCost Release(Vector2 at)
    {
        Mouse.Release(at);
        return rig.Frame();
    }

    /// <summary>From the home screen to the button that starts the centred picture at 560 pieces, and through it.</summary>
    public void ChooseGame(bool start = true)
    {
        Wait(1);
        Tap(Menu.Instance!.SelectedItem!.Node.ScreenPosition);
        Tap("560 pieces");
        if (start)
            Tap("Start");
    }

    public void WaitForPlay()
    {
        Until(() => IsIn(SceneName.Main));
        Wait(1);
        Advert = Reachable("Common/continue");
        if (Advert is { } advert)
            Tap(advert);
        Until(() => Board.instance.mainController is { CanClickOnButtonImMenu: true, BlockerForPlayer.Active: false });
    }

    public void Roll(float step = Stride)
    {
        Tap("Roll");
        Until(() => !Board.instance.mainController.BlockerForPlayer.Active, step);
    }

    public void LeaveGame()
    {
        Tap("Menu");
        Tap("Menu/exit");
        Until(() => IsIn(SceneName.Home));
        Wait(1);
    }

    static Vector2? Reachable(string label) => Stage.Current.Root.Descendants()
        .Where(node => node.Name == label || node.Get<Text>() is { } text && (text.Term == label || text.Value == label))
        .Where(node => node.FindAbove<Control>() is { } control
            && Input.HitsAt(node.ScreenBounds.Centre) is [var top, ..] && top.IsWithin(control.Node))
        .Select(Vector2? (node) => node.ScreenBounds.Centre)
        .FirstOrDefault();

    // Game time runs ahead of the clock here, so it has to wait for the pool.
    void Step(float seconds)
    {
        rig.Frame(seconds);
        rig.Loop.Stage.WaitForJobs(TimeSpan.FromSeconds(30));
    }
}
