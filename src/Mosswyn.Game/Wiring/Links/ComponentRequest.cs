/*
 * Casts the untyped target back; one of another type throws InvalidCastException.
 */
namespace Mosswyn.Game;

public sealed class ComponentRequest<T>(Action<T> callback) : BaseRequest
{
    public override void Invoke(object target) => callback((T)target);
}
