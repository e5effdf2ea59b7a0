namespace Velmora.Platform.Scenes;

/// <summary>Changes scenes. One is open at a time; a new one replaces it at the end of a frame.</summary>
public static class SceneDirector
{
    private static readonly List<SceneLoad> Loads = [];

    /// <summary>Raised with the scene's name once its components are created, before they start.</summary>
    public static event Action<string>? Loaded;

    public static string CurrentName { get; private set; } = "";

    public static int CurrentIndex => GameHost.Current.Catalog.IndexOf(CurrentName);

    /// <summary>Opens a scene at the end of this frame.</summary>
    public static void Load(string name)
    {
        var load = LoadAsync(name);
        load.Progress = SceneLoad.Ready;
        load.Task.Forget();
    }

    public static void Load(int buildIndex) => Load(GameHost.Current.Catalog.SceneAt(buildIndex));

    /// <summary>Opens a scene at the end of the next frame, unless it is held back. An unknown scene fails the load.</summary>
    public static SceneLoad LoadAsync(string name)
    {
        var load = new SceneLoad(name);
        if (GameHost.Current.Catalog.HasScene(name))
            Loads.Add(load);
        else
            load.Completion.SetException(new ContentException($"There is no scene named '{name}'."));
        return load;
    }

    public static SceneLoad LoadAsync(int buildIndex) => LoadAsync(GameHost.Current.Catalog.SceneAt(buildIndex));

    public static SceneLoad LoadAsync(SceneReference scene) => LoadAsync(scene.Name);

    internal static void Advance()
    {
        var due = Loads.Find(static load => load is { Progress: >= SceneLoad.Ready, AllowActivation: true });
        foreach (var load in Loads)
            load.Progress = SceneLoad.Ready;
        if (due is not null)
            Activate(due);
    }

    internal static void Reset()
    {
        Loads.Clear();
        Loaded = null;
        CurrentName = "";
    }

    private static void Activate(SceneLoad load)
    {
        // Whoever held a load back goes with the old scene, and would never let it in.
        Loads.RemoveAll(other => other == load || !other.AllowActivation);
        Stage.Clear(keepPersistent: true);
        CurrentName = load.SceneName;
        try
        {
            Stage.Build(GameHost.Current.Catalog.BuilderOf(load.SceneName));
            Loaded?.Invoke(load.SceneName);
        }
        catch (Exception failure)
        {
            load.Completion.SetException(failure);
            return;
        }
        load.Progress = 1;
        load.Completion.SetResult();
    }
}
