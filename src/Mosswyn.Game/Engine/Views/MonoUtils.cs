namespace Mosswyn.Game;

/// <summary>The puzzle scene's templates.</summary>
public sealed class MonoUtils : Component
{
    public static MonoUtils instance { get; private set; } = null!;

    /// <summary>Makes the thumbnail of a board view, given the longest side of any piece.</summary>
    public Func<Tile3, float, Tile2> tile2 { get; init; } = Tile2.Create;

    protected override void OnCreated() => instance = this;
}
