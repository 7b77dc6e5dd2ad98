/*
 * Obliges each kind of context to define its own clean-up.
 */
namespace Mosswyn.Game;

public abstract class BaseContext
{
    public abstract void Dispose();
}
