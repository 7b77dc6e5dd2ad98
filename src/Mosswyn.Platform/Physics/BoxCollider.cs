namespace Mosswyn.Platform;

/// <summary>Lets casts and bodies find the rectangle of its node.</summary>
public sealed class BoxCollider : Component
{
    /// <summary>A trigger notices a body but does not stop it.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>Tells the <see cref="IContactTarget"/>s of this node.</summary>
    public void Report(Contact contact, bool began)
    {
        foreach (var component in Node.Components.ToArray())
        {
            if (component is not IContactTarget target || !component.IsRunning)
                continue;
            if (began)
                target.OnContactBegin(contact);
            else
                target.OnContactEnd(contact);
        }
    }
}
