namespace Mosswyn.Game.Spare;

/// <summary>A tile and its cell, in a form that can be stored.</summary>
public sealed record TileData(int tileIndex, float positionX, float positionY);
