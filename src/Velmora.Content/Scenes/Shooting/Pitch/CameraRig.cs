/*
 * Makes the front camera behind the ball and a hidden back camera for the keeper's side, then
 * joins both to CameraManager and SwitchCamera on one object. KeeperView sits on the back camera,
 * so its marker and shade follow that camera being switched on and off. The keeper and the goal
 * must be built first, since their materials are handed over here.
 */
using Velmora.Shooting;

namespace Velmora.Content.Scenes;

/// <summary>The two cameras of a shooting scene, and slow motion.</summary>
internal static class CameraRig
{
    /// <returns>The camera behind the ball.</returns>
    public static Camera Build(ShootingTuning tuning, KeeperRig keeper, GoalRig goal)
    {
        var view = tuning.Camera;
        var front = AddCamera("Main Camera", view.FieldOfView);
        front.Object.Add(new SmoothLookAt { damping = view.Follow });
        var back = AddCamera("Back Camera", view.KeeperViewField).Object.Hidden();
        back.Add(new KeeperView(keeper, goal));

        var rig = new SceneObject("Cameras");
        // The distance is negated because the goal lies towards positive z: a tuning value of 3
        // puts the camera at -3 from the ball.
        rig.Add(
            new CameraManager
            {
                _cameraMain = front.Object,
                _cameraBack = back,
                _camerasMain = [front],
                cameraMainDistanceToBall = -view.BehindBall,
                cameraMainY = view.Height,
                yBackCamera = view.KeeperViewHeight,
                // The same in a wide window, so that a swipe gives the same shot.
                _FOVportrait = view.FieldOfView,
                _FOVlandscape = view.FieldOfView,
            }
        );
        // The third keeper material is that of the last entry in the figure's visuals, so adding
        // or reordering visuals changes which one is passed.
        rig.Add(
            new SwitchCamera
            {
                _cameraFront = front.Object,
                _cameraBack = back,
                _matGK1 = keeper.Kit,
                _matGK2 = keeper.Figure.Body.Material,
                _matGK3 = keeper.Figure.Visuals[^1].Material,
                _matNetGoal = goal.Net,
            }
        );
        new SceneObject("Slow motion").Add(new SlowMotion { _slowMotionTime = tuning.SlowMotionSeconds });
        return front;
    }

    /// <summary>
    /// Both cameras are marked as main, and it is the hidden state of the back one that leaves the
    /// front in charge at the start.
    /// </summary>
    private static Camera AddCamera(string name, float fieldOfView) =>
        new SceneObject(name).Add(
            new Camera
            {
                IsMain = true,
                FieldOfView = fieldOfView,
                CullingMask = Layers.World,
            }
        );
}
