namespace Velmora.Loaders;

/// <summary>Keeps one copy of one template, such as the match interface. Unload it before loading it again.</summary>
public sealed class SingleAddressableLoader(Template templateAsset)
{
    private SceneObject? currentInstantiatedTheme;
    private Task<SceneObject>? operation;

    public SceneObject? CurrentInstantiated => currentInstantiatedTheme.OrNull();

    public bool isLoading => operation is { IsCompleted: false };

    /// <summary>Makes the copy; while one is on its way, returns at once.</summary>
    public async Task Load()
    {
        if (isLoading)
            return;
        operation = templateAsset.InstantiateAsync();
        currentInstantiatedTheme = await operation;
    }

    public void Unload()
    {
        CurrentInstantiated?.Destroy();
        currentInstantiatedTheme = null;
    }
}
