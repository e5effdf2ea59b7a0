namespace Velmora.Progression;

/// <summary>On a camera: lets a drag across a model spin it. It spins on, and slows, after the finger lifts.</summary>
public sealed class CustomizationRotation : Component
{
    private const float Reach = 50;
    private const float TopSpeed = 180;

    public required Transform player;

    /// <summary>In degrees a second.</summary>
    public float rotationSpeed;

    /// <summary>The speed for each pixel dragged in a frame.</summary>
    public float accelerationRate;
    public float deccelerationRate;
    public int rotationDir = 1;
    public required Collider inputCollider;
    public Vector3 lastInput3D;
    public bool _rotatingChar;

    private bool IsPointerOnModel =>
        PhysicsWorld.Raycast(Object.Require<Camera>().ScreenToRay(Mouse.Position), Reach)?.Collider == inputCollider;

    protected override void OnUpdate()
    {
        if (Mouse.WasPressed())
            Grab();
        else if (Mouse.IsDown() && _rotatingChar)
            Drag();
        else if (Mouse.WasReleased())
            _rotatingChar = false;

        if (rotationSpeed <= 0)
            return;
        player.Rotate(new Vector3(0, rotationSpeed * Clock.Delta * rotationDir, 0));
        rotationSpeed -= deccelerationRate * Clock.Delta;
    }

    private void Grab()
    {
        if (!CanvasInput.IsPointerOver && IsPointerOnModel)
            (lastInput3D, _rotatingChar, rotationSpeed) = (new Vector3(Mouse.Position, 0), true, 0);
    }

    private void Drag()
    {
        // A window that draws slowly moves the pointer in only some of the game's frames; the others are no stop.
        if (Mouse.Delta == Vector2.Zero || !IsPointerOnModel)
            return;
        var dragged = Mouse.Position.X - lastInput3D.X;
        rotationSpeed = Math.Min(Math.Abs(dragged * accelerationRate), TopSpeed);
        lastInput3D = new Vector3(Mouse.Position, 0);
        rotationDir = dragged > 0 ? -1 : 1;
    }
}
