using System.Reflection;

namespace Velmora.Platform.Scenes;

/// <summary>One per-frame callback of components, and the running components that answer it.</summary>
internal sealed class Phase(string callbackName, Action<Component> callback)
{
    private readonly Roster<Component> members = new();
    private readonly Dictionary<Type, bool> answers = [];

    // PERF: most components are pictures and labels with no update of their own; they never join.
    public void Add(Component component)
    {
        var type = component.GetType();
        if (!answers.TryGetValue(type, out var overrides))
        {
            var method = type.GetMethod(callbackName, BindingFlags.Instance | BindingFlags.NonPublic, []);
            answers[type] = overrides = method?.DeclaringType != typeof(Component);
        }
        if (overrides)
            members.Add(component);
    }

    public void Remove(Component component) => members.Remove(component);

    public void Run()
    {
        Component.Updates.StartNewcomers();
        foreach (var component in members)
            Log.Guard(component, callback);
    }
}
