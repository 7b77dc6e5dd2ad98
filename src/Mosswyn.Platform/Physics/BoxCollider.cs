namespace Mosswyn.Platform;

/// <summary>Lets <see cref="Physics.Cast"/> find the rectangle of its node.</summary>
public sealed class BoxCollider : Component;
