using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mosswyn.Game;

/// <summary>
/// How every record that the game reads or writes as JSON is read and written, worked out when the game is compiled: a
/// copy compiled ahead to machine code cannot work it out at run time, and a start that need not is quicker.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(TutorialModel))]
[JsonSerializable(typeof(DailyBonusModel))]
[JsonSerializable(typeof(TimersData))]
[JsonSerializable(typeof(LastImagesDataManager.LastImagesData))]
[JsonSerializable(typeof(DailyPuzzleModel))]
[JsonSerializable(typeof(PackDatas))]
[JsonSerializable(typeof(CacheJsonData))]
[JsonSerializable(typeof(MainDatas))]
[JsonSerializable(typeof(Categories))]
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
[JsonSerializable(typeof(LevelData))]
[JsonSerializable(typeof(PuzzleMackGrid))]
[JsonSerializable(typeof(GridTile))]
[JsonSerializable(typeof(PosPicesList))]
sealed partial class RecordsJson : JsonSerializerContext;
