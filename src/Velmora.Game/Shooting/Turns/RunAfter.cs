namespace Velmora.Shooting;

/// <summary>A delayed callback that can be cancelled, with all others of its owner, and that ends with the scene.</summary>
public sealed class RunAfter : Component
{
    private static readonly Dictionary<object, List<RunAfter>> _hash = [];

    private readonly object _owner;
    private readonly Action? _task;

    static RunAfter() => GameHost.OnReset(_hash.Clear);

    private RunAfter(object owner, Action? task) => (_owner, _task) = (owner, task);

    /// <param name="time">Game seconds, which slow motion stretches.</param>
    public static void runAfter(object owner, Action? task, float time)
    {
        var pending = new SceneObject(nameof(RunAfter)).Add(new RunAfter(owner, task));
        _hash.TryAdd(owner, []);
        _hash[owner].Add(pending);
        pending.After(time, pending.Fire);
    }

    public static void removeTasks(object owner)
    {
        if (!_hash.Remove(owner, out var callbacks))
            return;
        foreach (var pending in callbacks)
        {
            pending.StopSequences();
            pending.Object.Destroy();
        }
    }

    // An owner left in the table would keep its whole scene in memory.
    protected override void OnDestroy()
    {
        if (_hash.TryGetValue(_owner, out var callbacks) && callbacks.Remove(this) && callbacks.Count == 0)
            _hash.Remove(_owner);
    }

    private void Fire()
    {
        Object.Destroy();
        _task?.Invoke();
    }
}
