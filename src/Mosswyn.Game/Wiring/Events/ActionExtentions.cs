/*
 * Invokes a callback that may be null, and does nothing then.
 */
namespace Mosswyn.Game;

public static class ActionExtentions
{
    public static void SafeInvoke(this Action? callback) => callback?.Invoke();

    public static void SafeInvoke<T>(this Action<T>? callback, T value) => callback?.Invoke(value);
}
