/*
 * Fits the shared listener list to callbacks of zero, one or two arguments. The arguments pass
 * through InvokeEach as one value, so the static lambdas need no closure.
 */
namespace Mosswyn.Game;

public sealed class OneListener : BaseOneListener<Action>
{
    public void Invoke() => InvokeEach(0, static (callback, _) => callback());
}

public sealed class OneListener<T> : BaseOneListener<Action<T>>
{
    public void Invoke(T value) => InvokeEach(value, static (callback, argument) => callback(argument));
}

public sealed class OneListener<T1, T2> : BaseOneListener<Action<T1, T2>>
{
    public void Invoke(T1 value1, T2 value2) =>
        InvokeEach((value1, value2), static (callback, arguments) => callback(arguments.value1, arguments.value2));
}
