namespace Velmora.Loaders;

/// <summary>Moves on to another scene as soon as its own has started.</summary>
public sealed class DefaultSceneLoader : Component
{
    public required SceneReference defaultSceneAsset;

    protected override void OnStart() => SceneLoader.LoadScene(defaultSceneAsset).Forget();
}
