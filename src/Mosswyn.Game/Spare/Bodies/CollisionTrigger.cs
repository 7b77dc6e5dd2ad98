/*
 * Sorts each contact by whether it is solid and passes the other collider on to the matching
 * event. Solid contacts raise the collision events, the rest the trigger events.
 */
namespace Mosswyn.Game.Spare;

/// <summary>Turns the contacts of its node's collider into events.</summary>
public sealed class CollisionTrigger : Component, IContactTarget
{
    public event Action<BoxCollider>? onTriggerEnter;

    public event Action<BoxCollider>? onTriggerExit;

    public event Action<BoxCollider>? onCollisionEnter;

    public event Action<BoxCollider>? onCollisionExit;

    /// <summary>
    /// A contact with IsSolid false raises onTriggerEnter; with no subscriber, nothing happens.
    /// </summary>
    public void OnContactBegin(Contact contact) => (contact.IsSolid ? onCollisionEnter : onTriggerEnter)?.Invoke(contact.Other);

    public void OnContactEnd(Contact contact) => (contact.IsSolid ? onCollisionExit : onTriggerExit)?.Invoke(contact.Other);
}
