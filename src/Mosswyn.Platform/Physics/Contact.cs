namespace Mosswyn.Platform;

/// <summary>A contact is solid when neither of its colliders is a trigger.</summary>
public readonly record struct Contact(BoxCollider Other, bool IsSolid);
