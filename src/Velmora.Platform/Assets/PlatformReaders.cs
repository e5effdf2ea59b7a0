using System.Text.Json.Serialization;

namespace Velmora.Platform.Assets;

/// <summary>The readers, written when the game is built, of the content files that any game reads: the input map.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(ActionDocument))]
internal sealed partial class PlatformReaders : JsonSerializerContext;
