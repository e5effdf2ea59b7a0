namespace Velmora.Progression;

/// <summary>Keeps the main camera looking at a target.</summary>
public sealed class LookAtEditorCamera : Component
{
    public Camera? cam;
    public Transform? t;

    protected override void OnStart() => cam = Camera.Main;

    protected override void OnUpdate()
    {
        if (t.IsAlive())
            cam?.Transform.LookAt(t.Position);
    }
}
