namespace Velmora.Platform.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The first component of a type or interface, if there is one.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>Looks at this object, then upwards.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    /// <summary>Looks at this object, then at its descendants, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => AllInChildren<T>(includeInactive).FirstOrDefault();

    /// <inheritdoc cref="GetInChildren"/>
    public List<T> AllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        found.AddRange(components.OfType<T>());
        foreach (var child in Transform.Children)
            if (includeInactive || child.Object.ActiveSelf)
                child.Object.Collect(found, includeInactive);
    }
}
