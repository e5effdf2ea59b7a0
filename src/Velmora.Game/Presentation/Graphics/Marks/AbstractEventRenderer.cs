using Velmora.Loaders;
using Velmora.Utilities;

namespace Velmora.MatchEngine.Graphics.EventRenderer;

/// <summary>Keeps a ring of ready-made copies of each of its decals, and hands them out in turn.</summary>
public abstract class AbstractEventRenderer<T> : SceneObjectSingleton<T>
    where T : Component
{
    public required int poolSize;
    public required Transform holder;

    private Pool<Transform>[]? pool;

    protected abstract Template[] templates { get; }

    protected override void OnStart() => BuildPools();

    /// <summary>The next copy of a template. Asking before the start builds the pools early.</summary>
    protected Transform Next(int templateId) => BuildPools()[templateId].Get();

    /// <summary>Moves the next copy of a template; false when there is no such template.</summary>
    protected bool Place(int templateId, Vector3 position, Quaternion rotation)
    {
        if (templateId < 0 || templateId >= templates.Length)
        {
            Log.Warning($"{typeof(T).Name} has no template {templateId}.");
            return false;
        }
        Next(templateId).SetPose(position, rotation == default ? Quaternion.Identity : rotation);
        return true;
    }

    private Pool<Transform>[] BuildPools() =>
        pool ??= [.. templates.Select(template => new Pool<Transform>(template, holder, poolSize))];
}
