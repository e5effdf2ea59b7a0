/*
 * Keeps the two cameras, the see-through materials and the wall in step with one flag, IsFront.
 * Both toggle handlers and other components change the view only by setting it, and its setter
 * does the rest. The shared instance exists from OnCreate until the host resets.
 */
namespace Velmora.Shooting;

/// <summary>Switches between the kicker's view and the keeper's.</summary>
public sealed class SwitchCamera : Component
{
    public static SwitchCamera share = null!;

    public required SceneObject _cameraFront,
        _cameraBack;
    public required Material _matGK1,
        _matGK2,
        _matGK3,
        _matNetGoal;

    static SwitchCamera() => GameHost.OnReset(() => share = null!);

    /// <summary>Whether the view is from behind the ball.</summary>
    public bool IsFront
    {
        // The initial true goes straight to the backing field without running the setter, so
        // cameras and materials stay as the scene has them until the first assignment.
        get;
        set
        {
            field = value;
            _cameraFront.SetActive(value);
            _cameraBack.SetActive(!value);
            foreach (var material in (Material[])[_matGK1, _matGK2, _matGK3])
                SeeThrough.SetSolid(material, value);
            SeeThrough.Fade(_matNetGoal, value);
            Wall.share.OrNull()?.setWallAlpha(value);
        }
    } = true;

    public void OnToggle_BeGoalKeeper(bool val) => IsFront = !val;

    public void onValueChange_FrontCamera(bool val) => IsFront = val;

    protected override void OnCreate() => share = this;
}
