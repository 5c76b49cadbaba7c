using System.Text.Json.Serialization;

namespace TubbetShop.Services;

/// <summary>The JSON files of the data and account folders, with their readers made at build time.</summary>
[JsonSourceGenerationOptions(
    WriteIndented = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow
)]
[JsonSerializable(typeof(HostSettings))]
[JsonSerializable(typeof(Dictionary<string, string>), TypeInfoPropertyName = "Preferences")]
[JsonSerializable(typeof(List<string>), TypeInfoPropertyName = "Receipts")]
internal sealed partial class FileFormats : JsonSerializerContext;
