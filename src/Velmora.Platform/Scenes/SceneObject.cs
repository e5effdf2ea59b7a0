namespace Velmora.Platform.Scenes;

/// <summary>A named thing in the scene: a transform and the components that give it a look and a behaviour.</summary>
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    /// <summary>Makes an object. Inside a scene's or a template's builder it sleeps until the builder is done.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        Transform.Attach(parent);
        Layer = parent?.Object.Layer ?? 0;
        Stage.Admit(this);
    }

    public string Name { get; set; }
    public string? Tag { get; set; }

    /// <summary>From 0 to 31; a new object starts on its parent's.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch, whatever its parents' are.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the object and all of its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsPersistent { get; private set; }
    internal bool IsBeingBuilt { get; set; }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Lets this object, as long as it has no parent, live through scene loads.</summary>
    public void KeepAcrossScenes() => IsPersistent = true;

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyLater(DestroyNow);

    public void Destroy(float afterSeconds) =>
        Sequence.Start(Sequence.CallAfter(Wait.Seconds(afterSeconds), Destroy), owner: null);

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component; on an active object it is created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>Makes a child at a place within this object.</summary>
    public SceneObject Child(string name, Vector3 localPosition = default) =>
        new(name, Transform) { Transform = { LocalPosition = localPosition } };

    public override string ToString() => Name;

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Flags the whole branch before calling any component, so that each finds its relatives active already.</summary>
    internal void RefreshActivity()
    {
        if (RefreshFlags())
            RefreshComponents();
    }

    internal bool RefreshFlags()
    {
        var active = ActiveSelf && !IsBeingBuilt && !IsDestroyed && (Transform.Parent?.Object.IsActive ?? true);
        if (active == IsActive)
            return false;
        IsActive = active;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.RefreshFlags();
        return true;
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        while (Transform.Children is [var child, ..])
            child.Object.DestroyNow();
        foreach (var component in components.ToArray())
            component.DestroyNow();
        IsDestroyed = true;
        Transform.SetParent(null);
        Stage.Dismiss(this);
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
        // A copy, because a component may move its object to another parent as it wakes.
        if (Transform.Children.Count > 0)
            foreach (var child in Transform.Children.ToArray())
                child.Object.RefreshComponents();
    }
}
