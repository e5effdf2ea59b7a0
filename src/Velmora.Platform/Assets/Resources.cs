namespace Velmora.Platform.Assets;

/// <summary>Hands out the catalogue's resources by path.</summary>
public static class Resources
{
    private static readonly Dictionary<string, object> Made = [];

    /// <summary>None when the path holds nothing, or something of another type.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        if (
            !Made.TryGetValue(path, out var asset) && GameHost.Current.Catalog.Resources.TryGetValue(path, out var make)
        )
            Made[path] = asset = make();
        return asset as T;
    }

    public static T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new ContentException($"There is no {typeof(T).Name} at '{path}'.");

    /// <summary>Everything of a type under a folder, in the order it was added.</summary>
    public static T[] LoadAll<T>(string folder)
        where T : class =>
        [
            .. GameHost
                .Current.Catalog.Resources.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
                .Select(Load<T>)
                .OfType<T>(),
        ];

    internal static void Reset() => Made.Clear();
}
