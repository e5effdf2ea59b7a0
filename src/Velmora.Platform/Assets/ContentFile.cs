using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Velmora.Platform.Storage;

namespace Velmora.Platform.Assets;

/// <summary>Something is wrong with the game's content; the message says where.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>Reads what designers tune: the files of the content folder, beside the program.</summary>
public static class ContentFile
{
    /// <summary>The files read ahead, or waiting to be, in this process: each needs it once.</summary>
    private static readonly HashSet<string> ReadingAhead = [];
    private static List<Action>? readsWaiting = [];

    private static readonly ReaderChain Readers = new(PlatformReaders.Default);

    private static readonly JsonSerializerOptions Options = new()
    {
        TypeInfoResolver = Readers,
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(),
            new NumbersConverter<Vector2>(2, numbers => new Vector2(numbers)),
            new NumbersConverter<Vector3>(3, numbers => new Vector3(numbers)),
            new ColorConverter(),
            new KeyframeCurveConverter(),
        },
    };

    /// <summary>
    /// The settings of the reading ahead: the game's, but with readers of their own. The serialiser shares what it has
    /// put together among settings that are alike, its locks included, and a resolver of its own, the game's readers
    /// with nothing changed, is what keeps these apart.
    /// </summary>
    private static readonly Lazy<JsonSerializerOptions> AheadOptions = new(() =>
        new(Options) { TypeInfoResolver = Readers.WithAddedModifier(static _ => { }) }
    );

    /// <summary>
    /// Reads the types that an assembly's readers name with those readers, written when the game was built. Give them
    /// before the files are read: see <see cref="ReaderChain"/>. Readers written with fields included read what
    /// the game's own settings say here.
    /// </summary>
    public static void UseReaders(IJsonTypeInfoResolver readers) => Readers.Add(readers);

    /// <summary>
    /// PERF: the first file of each kind is slow to read, since its reader is compiled as it goes; those of a match held
    /// its first picture up by a third of a second. Once there is a window to wait for, each file named here is read once
    /// on another core, and forgotten, so that the game's own reading finds its reader's code compiled. Reading changes
    /// nothing, so this changes nothing that the game does; a file that can't be read is reported when the game reads it.
    /// It reads with settings of its own: a reader is put together under a lock, and a match's first scene, wanting
    /// its camera file while the reading ahead of that file was under way on a busy core, waited a quarter of a second
    /// for the lock, where putting the reader together on its own thread costs it far less.
    /// </summary>
    public static void ReadAhead<T>(string name)
    {
        lock (ReadingAhead)
        {
            if (!ReadingAhead.Add(name))
                return;
            if (readsWaiting is null)
                Task.Run(ReadOnce);
            else
                readsWaiting.Add(ReadOnce);
        }

        void ReadOnce()
        {
            try
            {
                _ = Parse<T>(name, File.ReadAllText(PathOf(name)), AheadOptions.Value);
            }
            // The game's own reading reports it.
            catch (Exception) { }
        }
    }

    /// <summary>Starts the reading ahead: call as the window opens. Without a window no one waits for a picture.</summary>
    public static void BeginReadingAhead()
    {
        lock (ReadingAhead)
        {
            readsWaiting?.ForEach(read => Task.Run(read));
            readsWaiting = null;
        }
    }

    public static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, "content", name);

    /// <summary>The names of a folder's JSON files, in alphabetical order.</summary>
    public static IEnumerable<string> NamesIn(string folder) =>
        Directory
            .EnumerateFiles(PathOf(folder), "*.json")
            .Select(path => $"{folder}/{Path.GetFileName(path)}")
            .Order(StringComparer.Ordinal);

    /// <summary>Reads a JSON file. An unknown field or a bad value is reported with the file's name and the field.</summary>
    public static T Read<T>(string name)
    {
        try
        {
            return Parse<T>(name, File.ReadAllText(PathOf(name)));
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            throw new ContentException($"content/{name} can't be read: {failure.Message}", failure);
        }
    }

    public static T Parse<T>(string name, string json) => Parse<T>(name, json, Options);

    /// <summary>
    /// Reads a JSON file's text as <see cref="Parse{T}(string, string)"/> does, by the given readers alone, or by looking
    /// the type over when there are none: the readers written ahead must read each file as that does.
    /// </summary>
    public static T ParseBy<T>(IJsonTypeInfoResolver? readers, string name, string json) =>
        Parse<T>(name, json, new(Options) { TypeInfoResolver = readers ?? new DefaultJsonTypeInfoResolver() });

    private static T Parse<T>(string name, string json, JsonSerializerOptions options)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, options) ?? throw new JsonException("The file holds nothing.");
        }
        catch (JsonException failure)
        {
            throw new ContentException($"content/{name}, at {failure.Path ?? "$"}: {failure.Message}", failure);
        }
    }
}
