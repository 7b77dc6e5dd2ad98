/*
 * Lets requests for different target types wait in one holder.
 */
namespace Mosswyn.Game;

public abstract class BaseRequest
{
    public abstract void Invoke(object target);
}
