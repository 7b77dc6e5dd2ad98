namespace Mosswyn.Platform;

/// <summary>Hears when the collider of its node meets or leaves another, one of the two being a <see cref="Body"/>'s.</summary>
public interface IContactTarget
{
    void OnContactBegin(Contact contact);

    void OnContactEnd(Contact contact) { }
}
