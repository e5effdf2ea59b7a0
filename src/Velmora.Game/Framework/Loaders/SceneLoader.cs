/*
 * Starts scene loads through SceneDirector, by fixed name or by reference, as tasks that callers
 * can await.
 */
namespace Velmora.Loaders;

/// <summary>Brings the match mode's scenes in.</summary>
public static class SceneLoader
{
    public const string DEFAULT_SCENE_NAME = "DefaultScene";

    public static Task LoadDefaultScene() => SceneDirector.LoadAsync(DEFAULT_SCENE_NAME).Task;

    public static async Task<SceneLoad> LoadScene(SceneReference sceneAsset)
    {
        Log.Info($"[SceneLoader] Load scene {sceneAsset}");
        var load = SceneDirector.LoadAsync(sceneAsset);
        // Awaited here, so the caller receives the load only after it completes.
        await load;
        return load;
    }
}
