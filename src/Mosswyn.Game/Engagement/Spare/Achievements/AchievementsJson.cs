using System.Text.Json.Serialization;

namespace Mosswyn.Game.Spare;

/// <summary>The achievements' records, worked out when the game is compiled as the game's own are.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(Achievement))]
[JsonSerializable(typeof(List<Achievement?>))]
sealed partial class AchievementsJson : JsonSerializerContext;
