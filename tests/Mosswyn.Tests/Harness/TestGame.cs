using System.Runtime.CompilerServices;
using Mosswyn.Game;

namespace Mosswyn.Tests.Harness;

/// <summary>
/// The game, run on a headless host. Each run has a copy of the game's assembly to itself, whose static state starts
/// as in a new process. Test code therefore reaches the game's own types only inside <see cref="Do"/> and
/// <see cref="Get"/>; the platform's facades and nodes work anywhere.
/// </summary>
public sealed partial class TestGame(TestOptions? options = null) : TestStage(options)
{
    Action _start = MosswynGame.Start;
    RunContext? _run;

    /// <summary>Starts the game. Until then a test can prepare the data folder, the stored settings and the services.</summary>
    public TestGame Start() => Start(MosswynGame.Start);

    /// <summary>Starts, and later restarts, with other code than the game's entry point.</summary>
    public TestGame Start(Action start)
    {
        _start = start;
        if (IsRunning)
            Store.Flush();
        Restart();
        return this;
    }

    /// <summary>Starts with one small scene in place of the game's.</summary>
    public TestGame StartScene(Func<Node> build, string name = "Test") => Start(() =>
    {
        Scenes.Define(name, build);
        Scenes.Load(name);
    });

    public override void Restart()
    {
        base.Restart();
        Do(_start);
        Frames(1);
    }

    public override void Kill()
    {
        base.Kill();
        _run?.Dispose();
        _run = null;
    }

    /// <summary>
    /// Runs a lambda inside the present run. Values of the standard library and the platform are shared with it. Those
    /// of the game's and the tests' own types are copied, and the harness itself does not go along.
    /// </summary>
    public void Do(Action action) => Call(action);

    /// <inheritdoc cref="Do"/>
    public T Get<T>(Func<T> read) => (T)Call(read)!;

    /// <summary>Like <see cref="TestStage.Until"/>, with the condition tested inside the run.</summary>
    public void UntilInside(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Until(() => Get(condition), seconds, what);

    /// <summary>Makes a routine inside the run, and runs it to its end.</summary>
    public void Run(Func<IEnumerable<Wait>> routine, float seconds = 30) =>
        // In a box of a shared type, so that the steps come out as they are and not as a copy.
        Run(Get(() => Tuple.Create(routine())).Item1, seconds);

    object? Call(Delegate lambda)
    {
        Stage.MakeCurrent();
        var result = (_run ??= RunContext.Take()).Call(lambda);
        ThrowReported();
        return result;
    }
}
