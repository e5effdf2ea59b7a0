namespace Velmora.Platform.Scenes;

/// <summary>Every object there is, in the order they were made, and the ways to find one.</summary>
public static class Stage
{
    private static readonly Roster<SceneObject> Objects = new();
    private static readonly Queue<Action> Doomed = new();
    private static List<SceneObject>? beingBuilt;

    public static int ObjectCount => Objects.Count;

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name)
    {
        foreach (var item in Objects)
            if (item.IsActive && item.Name == name)
                return item;
        return null;
    }

    /// <summary>The first component of a type or interface on an active object.</summary>
    public static T? Find<T>()
        where T : class
    {
        foreach (var item in Objects)
            if (item.IsActive && item.Get<T>() is { } match)
                return match;
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) =>
        [.. Where(item => includeInactive || item.IsActive).SelectMany(item => item.Components.OfType<T>())];

    /// <summary>The active objects that carry a tag.</summary>
    public static List<SceneObject> FindTagged(string tag) => Where(item => item.IsActive && item.Tag == tag);

    /// <summary>Runs a builder, and only then wakes what it made, so that components find their wiring complete.</summary>
    public static void Build(Action builder)
    {
        if (beingBuilt is not null)
        {
            builder();
            return;
        }
        var made = beingBuilt = [];
        try
        {
            builder();
        }
        catch
        {
            made.ForEach(item => item.DestroyNow());
            throw;
        }
        finally
        {
            beingBuilt = null;
        }
        Wake(made);
    }

    internal static void Admit(SceneObject item)
    {
        Objects.Add(item);
        item.IsBeingBuilt = beingBuilt is not null;
        beingBuilt?.Add(item);
        item.RefreshFlags();
    }

    internal static void Dismiss(SceneObject item) => Objects.Remove(item);

    internal static void DestroyLater(Action destruction) => Doomed.Enqueue(destruction);

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var destruction))
            destruction();
    }

    internal static void Clear(bool keepPersistent)
    {
        foreach (var item in Objects)
            if (item.Transform.Parent is null && !(keepPersistent && item.IsPersistent))
                item.DestroyNow();
        DestroyDoomed();
    }

    private static void Wake(List<SceneObject> made)
    {
        made.ForEach(item => item.IsBeingBuilt = false);
        made.ForEach(item => item.RefreshFlags());
        foreach (var item in made)
            for (var i = 0; i < item.Components.Count; i++)
                item.Components[i].Refresh();
    }

    private static List<SceneObject> Where(Func<SceneObject, bool> wanted)
    {
        List<SceneObject> found = [];
        foreach (var item in Objects)
            if (wanted(item))
                found.Add(item);
        return found;
    }
}
