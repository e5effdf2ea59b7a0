/*
 * Places the cameras for a turn from the ball's position and lets the main one follow the ball
 * after a shot. Call reset before each turn: it stops the following, picks the field of view for
 * the screen's shape, sets both poses and then tells its listeners. The shot event starts the
 * following, which lasts until the next reset. Other code reaches the component through share,
 * which is set on creation.
 */
using Velmora.Progression;

namespace Velmora.Shooting;

/// <summary>Puts one camera behind the ball and one behind the goal for each turn.</summary>
public sealed class CameraManager : Component
{
    /// <summary>How far the main camera looks down, in degrees.</summary>
    public const float Pitch = 6;

    private const int PenaltyFieldOfView = 43;
    private const float BackCameraDistance = 10;

    private static readonly Vector3 IntroPlace = new(0, 1.5f, -60);

    public static CameraManager share = null!;

    public required SceneObject _cameraMain;
    public SceneObject? _cameraBack;

    /// <summary>The cameras whose field of view follows the screen's shape.</summary>
    public required Camera[] _camerasMain;
    public int _FOVportrait = 40;
    public int _FOVlandscape = 30;
    public float yBackCamera = 1;

    /// <summary>Along the line from the ball to the goal, so negative is behind the ball.</summary>
    public float cameraMainDistanceToBall = -5;
    public float cameraMainY = 2.5f;
    public bool isPortrait = true;
    public float _currentFOV;

    private bool _isCameraMoving;

    /// <summary>
    /// Static events outlive the scene's components, so they are emptied along with share to drop
    /// handlers left from before the reset.
    /// </summary>
    static CameraManager() =>
        GameHost.OnReset(() =>
            (share, EventReset, EventBeginIntroMovement, EventEndIntroMovement) = (null!, null, null, null)
        );

    public static event Action? EventReset;
    public static event Action? EventBeginIntroMovement;
    public static event Action? EventEndIntroMovement;

    public Camera _cameraMainComponent => _cameraMain.Require<Camera>();

    /// <summary>
    /// Penalty mode replaces only the portrait angle; in landscape _FOVlandscape applies in that
    /// mode too.
    /// </summary>
    private int PortraitFieldOfView =>
        LevelManager.LevelGameMode == LevelManager.GameMode.Penalti ? PenaltyFieldOfView : _FOVportrait;

    public void reset()
    {
        // Let go of the ball first, or the look-at could turn the camera away from the pose set
        // below.
        _cameraMain.Require<SmoothLookAt>().target = null;
        _isCameraMoving = false;
        updateCameraFOV();

        var ball = Shoot.share.Transform.Position;
        var yaw = Shoot.HeadingToGoal(ball);
        var towardsGoal = Quaternion.Euler(0, yaw, 0) * Vector3.Forward;
        // With a distance of -5 the camera stands five units behind the ball, on the line to the
        // goal. Its height is then overwritten with cameraMainY, so a raised ball doesn't lift the
        // camera.
        _cameraMain.Transform.SetPose(
            (ball + towardsGoal * cameraMainDistanceToBall) with
            {
                Y = cameraMainY,
            },
            Quaternion.Euler(Pitch, yaw, 0)
        );
        if (_cameraBack is not null)
        {
            // Measured from the world's origin and not from the ball: ten units further along the
            // direction of the shot, then turned back to face the ball.
            _cameraBack.Transform.Position = (towardsGoal * BackCameraDistance) with { Y = yBackCamera };
            _cameraBack.Transform.LookAt(ball);
        }
        EventReset?.Invoke();
    }

    public void updateCameraFOV()
    {
        // A square screen counts as landscape.
        isPortrait = Screen.Width < Screen.Height;
        // Orthographic cameras are left out because a field of view has no effect on them.
        // _currentFOV is set inside the loop, so it changes only if some camera has perspective.
        foreach (var camera in _camerasMain.Where(camera => !camera.Orthographic))
            camera.FieldOfView = _currentFOV = isPortrait ? PortraitFieldOfView : _FOVlandscape;
    }

    public void MoveCameraWhenShoot()
    {
        // Further shot events in the same turn change nothing; reset clears the flag.
        if (_isCameraMoving)
            return;
        _isCameraMoving = true;
        _cameraMain.Require<SmoothLookAt>().target = Shoot.share.Transform;
        _currentFOV = PortraitFieldOfView;
    }

    public void turnOn()
    {
        _cameraMain.SetActive(true);
        _cameraBack?.SetActive(false);
    }

    public void turnOff()
    {
        _cameraMain.SetActive(false);
        _cameraBack?.SetActive(false);
    }

    public void introMovement(Action? callback, Transform? target)
    {
        EventBeginIntroMovement?.Invoke();
        _cameraMain.Transform.LocalRotation = Quaternion.Identity;
        _cameraMain.Transform.Position = IntroPlace;
        // Runs once the camera is in place and before the end event, all within this call.
        callback?.Invoke();
        EventEndIntroMovement?.Invoke();
    }

    protected override void OnCreate() => share = this;

    protected override void OnStart() => updateCameraFOV();

    protected override void OnEnable() =>
        Listen(() => Shoot.EventShoot += eventShoot, () => Shoot.EventShoot -= eventShoot);

    private void eventShoot() => MoveCameraWhenShoot();
}
