namespace Velmora;

/// <summary>A component that lives through scene loads and exists once: the oldest stays, later ones go.</summary>
public abstract class Singleton<T> : Component
    where T : Component
{
    private static T? instance;

    public static T? Instance => instance.IsAlive() ? instance : instance = Stage.Find<T>();

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        foreach (var duplicate in Stage.FindAll<T>().Skip(1))
            duplicate.Object.Destroy();
    }
}
