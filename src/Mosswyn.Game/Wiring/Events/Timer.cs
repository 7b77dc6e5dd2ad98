namespace Mosswyn.Game;

public static class Timer
{
    public delegate void Task();

    /// <summary>Runs the task once, on a later frame at the soonest, unless the component stops first.</summary>
    public static void Schedule(Component behaviour, float delay, Task task) => behaviour.Run(After(delay, task));

    static IEnumerable<Wait> After(float delay, Task task)
    {
        yield return Wait.Seconds(delay);
        task();
    }
}
