namespace Mosswyn.Game;

/// <summary>A pack's banner, kept so that the shop loads it once in a run.</summary>
public sealed record CacheShopPackData(Texture Image, PackData Data);
