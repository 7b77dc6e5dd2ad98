namespace Mosswyn.Game.Spare;

/// <summary>Marks a node that is only a note to whoever builds the scene.</summary>
public sealed class SellReadMe : Component;
