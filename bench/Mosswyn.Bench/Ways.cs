namespace Mosswyn.Bench;

/// <summary>Taps from the home screen into games of 560 pieces. The last of each starts its game.</summary>
/// <param name="ToBoard">Into the half-done game.</param>
/// <param name="ToNewGame">Into a game not begun.</param>
/// <param name="Advert">The button that closes the house advert that comes before a game, if one does.</param>
sealed record Ways(Vector2[] ToBoard, Vector2[] ToNewGame, Vector2? Advert);
