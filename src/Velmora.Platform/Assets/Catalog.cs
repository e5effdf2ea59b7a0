namespace Velmora.Platform.Assets;

/// <summary>Everything a game is made of: its scenes by name and its resources by path.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, Action> scenes = [];
    private readonly Dictionary<int, string> numbered = [];
    private readonly OrderedDictionary<string, Func<object>> resources = [];

    public IEnumerable<string> SceneNames => scenes.Keys;

    internal IReadOnlyDictionary<string, Func<object>> Resources => resources;

    internal List<Action> Startups { get; } = [];

    /// <summary>Adds a scene. The one at build index 0 opens the game.</summary>
    public Catalog AddScene(string name, Action builder, int? buildIndex = null)
    {
        scenes.Add(name, builder);
        if (buildIndex is { } index)
            numbered.Add(index, name);
        return this;
    }

    /// <summary>Adds a resource, made when it is first asked for and kept for the run.</summary>
    public Catalog AddResource(string path, Func<object> maker)
    {
        resources.Add(path, maker);
        return this;
    }

    /// <summary>Puts something else in a resource's place, as another content file would.</summary>
    public Catalog ReplaceResource(string path, Func<object> maker)
    {
        resources.SetAt(resources.IndexOf(path), maker);
        return this;
    }

    /// <summary>Adds something to do once, when the first scene has loaded.</summary>
    public Catalog AddStartup(Action startup)
    {
        Startups.Add(startup);
        return this;
    }

    public bool HasScene(string name) => scenes.ContainsKey(name);

    internal Action BuilderOf(string name) => scenes[name];

    internal string SceneAt(int buildIndex) => numbered.GetValueOrDefault(buildIndex) ?? $"#{buildIndex}";

    internal int IndexOf(string name) => numbered.FirstOrDefault(scene => scene.Value == name, new(-1, "")).Key;
}
