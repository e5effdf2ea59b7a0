namespace Velmora.Utilities;

/// <summary>A component that the open scene holds once, such as the ball.</summary>
public abstract class SceneObjectSingleton<T> : Component
    where T : Component
{
    private static T? _Current;

    /// <summary>The one in the scene, if there is one.</summary>
    public static T? Current => _Current.IsAlive() ? _Current : _Current = Stage.Find<T>();

    /// <summary>The one in the scene, for callers that can't run without it.</summary>
    public static T Required => Current ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    protected override void OnEnable()
    {
        if (_Current.IsAlive() && _Current != this)
            Log.Warning(
                $"{typeof(T).FullName} has multiple instances. It won't break things, but it doesnt sound good tho."
            );
    }
}
