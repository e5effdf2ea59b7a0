using Velmora.Events;
using Velmora.MatchEngine.Events;
using Velmora.Utilities;

namespace Velmora.MatchEngine.Cameras;

/// <summary>The match's cameraman: follows a target, easing towards what the current preset asks for.</summary>
public sealed class CameraSystem : SceneObjectSingleton<CameraSystem>
{
    public const string FirstCameraType = "Stadium";

    /// <summary>Rotations that agree more closely than this count as the same.</summary>
    private const float SameRotation = 0.999999f;

    public required Camera camera;
    public SerializableAssetCollection<string, MatchCamera> matchCameras = new();

    /// <summary>Without one the camera stands still.</summary>
    public Transform? target;

    public float positionDifferencePower = 0.25f;
    public float rotationDifferencePower = 0.25f;

    /// <summary>The preset's field of view is divided by this plus one.</summary>
    public float ZoomMultiplier;

    public bool isInTransition;

    /// <summary>A ramp from 0 to 1 that scales how fast the camera moves and turns.</summary>
    public float transitionValue = 1;

    public bool instantTransitionInNextFrame;
    public float transitionSpeed = 0.5f;
    public float CameraPositionSpeed = 4;
    public float CameraRotationSpeed = 20;
    public float CameraZoomSpeed = 4;

    /// <summary>A fixed point to watch in place of the target.</summary>
    public Vector3? TargetPosition;

    public MatchCamera? CurrentCamera { get; private set; }
    public string? CurrentCameraType { get; private set; }

    public void SetTarget(Transform? target)
    {
        Log.Info($"[SetTarget] {target?.Object}");
        this.target = target;
        AnnounceState();
    }

    /// <summary>Cuts to a preset. With an unknown name the camera stays where it is.</summary>
    public async Task SwitchCamera(string cameraType)
    {
        Log.Info($"[CameraSystem] Switch Camera: {cameraType}");
        CurrentCamera = await matchCameras.FindAsync(cameraType);
        CurrentCameraType = cameraType;
        (isInTransition, instantTransitionInNextFrame) = (false, true);
        AnnounceState();
    }

    /// <summary>Follows something new, with a cut rather than a pan.</summary>
    public void CutTo(Transform subject)
    {
        SetTarget(subject);
        (TargetPosition, isInTransition, instantTransitionInNextFrame) = (null, false, true);
    }

    public void FocusToBall() => CutTo(Ball.Required.Transform);

    protected override void OnStart()
    {
        // The player's stored choice may have come first.
        if (CurrentCameraType is null)
            SwitchCamera(FirstCameraType).Forget();
    }

    protected override void OnAfterUpdate()
    {
        if (!target.IsAlive())
            return;
        var step = Clock.PhysicsStep;
        transitionValue = isInTransition ? transitionValue + step * transitionSpeed : 1;
        isInTransition &= transitionValue < 1;
        if (CurrentCamera is null)
            return;

        var (position, rotation, fieldOfView) = CurrentCamera.Behave(step, TargetPosition ?? target.Position);
        fieldOfView /= ZoomMultiplier + 1;
        if (!instantTransitionInNextFrame)
        {
            (position, rotation) = (EasedTowards(position, step), EasedTowards(rotation, step));
            fieldOfView = Scalar.Lerp(camera.FieldOfView, fieldOfView, step * CameraZoomSpeed);
        }
        instantTransitionInNextFrame = false;
        Transform.SetPose(position, rotation);
        camera.FieldOfView = fieldOfView;
    }

    /// <summary>The further the camera is from its goal, the faster it closes in.</summary>
    private Vector3 EasedTowards(Vector3 goal, float step)
    {
        var urgency = positionDifferencePower * (Vector3.Distance(Transform.Position, goal) + 1);
        return Vector3.Blend(Transform.Position, goal, urgency * transitionValue * step * CameraPositionSpeed);
    }

    private Quaternion EasedTowards(Quaternion goal, float step)
    {
        var current = Transform.Rotation;
        var angle = Math.Abs(Quaternion.Dot(current, goal)) > SameRotation ? 0 : Quaternion.Angle(current, goal);
        var urgency = rotationDifferencePower * (angle + 1);
        return Quaternion.Lerp(current, goal, Scalar.Clamp01(urgency * transitionValue * step * CameraRotationSpeed));
    }

    private void AnnounceState() => EventManager.Trigger(target.IsAlive() ? new MatchCameraActiveEvent() : null);
}
