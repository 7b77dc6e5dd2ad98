using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mosswyn.Platform;

[JsonSerializable(typeof(AppSettings))]
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    ReadCommentHandling = JsonCommentHandling.Skip,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
sealed partial class AppSettingsJson : JsonSerializerContext;
