using Velmora.MatchEngine.Players;

namespace Velmora.MatchEngine.Input;

public sealed partial class TeamInputListener
{
    /// <summary>The resource for the arrow: a canvas whose first child points along its own x axis.</summary>
    public const string PointerPath = "UI/InputPointer";

    private const float SCREEN_MARGIN = 50;
    private const float POINTING_DOWN = -90;

    private static readonly Vector3 inputWorldOffset = Vector3.Up * 2;

    private readonly Transform inputPointer;
    private readonly Transform inputPointerFollower;

    /// <summary>
    /// Over a player who is in the picture; for one who is not, at the picture's edge on the way from the ball to him.
    /// </summary>
    /// <param name="screenPosition">The player's point on the screen, with its depth.</param>
    public static (Vector2 Position, Quaternion Rotation) GetArrowIndicatorPositionAndAngle(
        Vector3 screenPosition,
        Vector3 ballOnScreen
    )
    {
        var (point, ball) = (screenPosition.AsVector2(), ballOnScreen.AsVector2());
        var isBehindCamera = screenPosition.Z < 0;
        if (!isBehindCamera && IsClear(point))
            return (point, Quaternion.Euler(0, 0, POINTING_DOWN));

        // A ball under a button is no place to search from; the middle of the picture always is.
        if (IsWithinMargin(ball) && !IsClear(ball))
            ball = Screen.Size / 2;
        // What is behind the camera is projected to the opposite side of the picture.
        var way = ((isBehindCamera ? Screen.Size - point : point) - ball).Normalized;
        var arrow = ball;
        while (way != Vector2.Zero && IsClear(arrow))
            arrow += way;
        // A ball that the camera has lost would take the arrow out of the picture with it.
        if (!IsWithinMargin(ball))
            arrow = Vector2.Clamp(arrow, new(SCREEN_MARGIN), Screen.Size - new Vector2(SCREEN_MARGIN));
        return (arrow, Quaternion.Euler(0, 0, MathF.Atan2(way.Y, way.X) * Scalar.ToDegrees));
    }

    /// <summary>Within the margin and on no on-screen button.</summary>
    private static bool IsClear(Vector2 point) => IsWithinMargin(point) && !ArrowKeepOut.Covers(point);

    private static bool IsWithinMargin(Vector2 point) =>
        point.X >= SCREEN_MARGIN
        && point.X <= Screen.Width - SCREEN_MARGIN
        && point.Y >= SCREEN_MARGIN
        && point.Y <= Screen.Height - SCREEN_MARGIN;

    private void PointAt(PlayerBase player)
    {
        if (Camera.Main is not { } camera)
            return;
        ShowArrow(true);
        var (place, rotation) = GetArrowIndicatorPositionAndAngle(
            camera.WorldToScreen(player.Position + inputWorldOffset),
            camera.WorldToScreen(Ball.Required.Position)
        );
        inputPointerFollower.SetPose(new Vector3(place, 0), rotation);
    }

    private void ShowArrow(bool isShown) => inputPointerFollower.Object.SetActive(isShown);
}
