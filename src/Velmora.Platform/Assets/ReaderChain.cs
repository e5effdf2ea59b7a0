using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Velmora.Platform.Assets;

/// <summary>
/// How the content files' types are read: by readers written when the game is built, where an assembly has given them,
/// and otherwise by looking the type over as it is first read.
/// </summary>
/// <remarks>
/// PERF: looking a type over, and compiling what that makes, cost the first match about half a second on one core; the
/// readers written ahead are compiled ahead with the rest of the game. Readers may be given after the first file is read:
/// a type already read keeps the reader it had, which reads the same.
/// </remarks>
internal sealed class ReaderChain(IJsonTypeInfoResolver own) : IJsonTypeInfoResolver
{
    private readonly DefaultJsonTypeInfoResolver lookingOver = new();
    private IJsonTypeInfoResolver[] given = [own];

    public void Add(IJsonTypeInfoResolver readers)
    {
        lock (lookingOver)
            if (!given.Contains(readers))
                given = [readers, .. given];
    }

    public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        foreach (var readers in Volatile.Read(ref given))
            if (readers.GetTypeInfo(type, options) is { } info)
                return info;
        return lookingOver.GetTypeInfo(type, options);
    }
}
