using Mosswyn.Bench;

/// <summary>
/// Gives the benchmark a mouse inside the game's executable: each line of standard input is an action and a point. The
/// runtime looks for this class by its name, outside any namespace.
/// </summary>
static class StartupHook
{
    public static void Initialize() => new Thread(Listen) { IsBackground = true }.Start();

    static void Listen()
    {
        while (Console.ReadLine()?.Split(' ') is [var action, var x, var y])
        {
            var at = new Vector2(int.Parse(x), int.Parse(y));
            Mouse.Move(at);
            if (action == nameof(Mouse.Press))
                Mouse.Press(at);
            else if (action == nameof(Mouse.Release))
                Mouse.Release(at);
        }
    }
}
