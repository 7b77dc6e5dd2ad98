/*
 * Invokes a listener list that may be null; an absent list counts as one without listeners.
 */
namespace Mosswyn.Game;

public static class OneListenerExtentions
{
    public static void SafeInvoke(this OneListener? list) => list?.Invoke();

    public static void SafeInvoke<T>(this OneListener<T>? list, T value) => list?.Invoke(value);

    public static void SafeInvoke<T1, T2>(this OneListener<T1, T2>? list, T1 value1, T2 value2) => list?.Invoke(value1, value2);
}
