using System.Runtime.CompilerServices;

namespace Velmora.Platform.Scenes;

/// <summary>Points at a scene of the catalogue.</summary>
public readonly record struct SceneReference(string Name)
{
    public override string ToString() => Name;
}

/// <summary>A scene on its way in. It can be awaited, and held back just before it replaces the open one.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a load that only waits to be let in.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }
    public bool AllowActivation { get; set; } = true;
    public float Progress { get; internal set; }
    public bool IsDone => Task.IsCompleted;
    public Task Task => Completion.Task;

    internal TaskCompletionSource Completion { get; } = new();

    public TaskAwaiter GetAwaiter() => Task.GetAwaiter();
}
