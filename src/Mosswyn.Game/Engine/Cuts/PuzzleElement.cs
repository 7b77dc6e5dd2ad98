namespace Mosswyn.Game;

/// <summary>One piece as it was cut. Both sprites belong to a <see cref="PieceAtlas"/>.</summary>
/// <param name="texture">The photo in the piece's shape, bevelled, with the pivot at the lower left of its rectangle.</param>
/// <param name="shadow">Larger and coarser than the face, but lines up with it in a <see cref="SpriteView"/>.</param>
/// <param name="shape">Its outline.</param>
public sealed record PuzzleElement(Sprite texture, Sprite shadow, PieceShape shape);
