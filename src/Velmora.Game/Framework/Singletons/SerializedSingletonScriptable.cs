namespace Velmora.Scriptables;

/// <summary>A tuning or data asset that the game holds once, among its resources.</summary>
public abstract class SerializedSingletonScriptable<T>
    where T : class
{
    private static T? _Current;

    static SerializedSingletonScriptable() => GameHost.OnReset(() => _Current = null);

    public static string ObjectName => typeof(T).Name;

    public static string ResourcePath => "Singletons/" + ObjectName;

    /// <summary>The asset. It is none only in a catalogue that lacks it, which the game's own never does.</summary>
    public static T Current => (_Current ??= Resources.Load<T>(ResourcePath))!;
}
