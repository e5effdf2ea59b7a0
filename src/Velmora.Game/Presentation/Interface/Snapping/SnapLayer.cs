namespace Velmora.UI.GamepadInput;

/// <summary>Gives a panel's elements to the cursor while the panel is open. The highest open layer has the cursor.</summary>
public sealed class SnapLayer : Component
{
    public required Panel targetPanel;
    public required byte layer;
    public bool debugger;

    /// <summary>Where the cursor should start, in order of preference.</summary>
    public SceneObject[] snapAtAppears = [];

    public bool disableAutoRegistering;
    public bool updateSnapWhenUnregister = true;

    public byte Layer => layer;

    public void RegisterLayer()
    {
        Log.Info($"[SnapLayer] RegisterLayer on {layer} => {Object}");
        SnapManager
            .Register(Elements(), layer, [.. snapAtAppears.Select(item => item.Get<ISnappable>()).OfType<ISnappable>()])
            .Forget();
    }

    public void UnRegisterLayer()
    {
        Log.Info($"[SnapLayer] UnRegisterLayer {layer}");
        SnapManager.UnRegister(Elements(), layer, updateSnapWhenUnregister).Forget();
        if (updateSnapWhenUnregister && SnapManager.Current is { IsEnabled: true })
            SnapManager.AutoSnap().Forget();
    }

    /// <summary>Gathers the elements again, as after a button was added.</summary>
    public void UpdateLayer()
    {
        updateSnapWhenUnregister = false;
        UnRegisterLayer();
        updateSnapWhenUnregister = true;
        RegisterLayer();
    }

    public void SetSnapTarget(SceneObject target) => snapAtAppears = [target];

    protected override void OnEnable()
    {
        if (disableAutoRegistering)
            return;
        Listen(
            () => targetPanel.OnAppearingEvent += RegisterLayer,
            () => targetPanel.OnAppearingEvent -= RegisterLayer
        );
        Listen(
            () => targetPanel.OnDisappearingEvent += UnRegisterLayer,
            () => targetPanel.OnDisappearingEvent -= UnRegisterLayer
        );
    }

    /// <summary>Everything snappable below, shown or not, except what a layer further in owns.</summary>
    private List<ISnappable> Elements()
    {
        var elements = Object
            .AllInChildren<ISnappable>(includeInactive: true)
            .FindAll(element => element.gObject?.GetInParents<SnapLayer>() == this);
        if (debugger)
            elements.ForEach(element => Log.Info($"{element.gObject}"));
        return elements;
    }
}
