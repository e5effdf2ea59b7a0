namespace Velmora.Loaders;

/// <summary>Looks each resource up once, and remembers a missing one too.</summary>
public sealed class ResourceLoader<T>
    where T : class
{
    private readonly Dictionary<string, T?> resources = [];

    public T? Get(string resourceName)
    {
        if (!resources.TryGetValue(resourceName, out var resource))
            resources[resourceName] = resource = Resources.Load<T>(resourceName);
        return resource;
    }
}
