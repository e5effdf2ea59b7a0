using Velmora.Progression;

namespace Velmora.Shooting;

/// <summary>A ring in the air: each one that the ball passes adds the goal's points once more.</summary>
public sealed class circleScript : Component, IZoneListener
{
    public const string PassedClip = "CircleAnim2";
    public const string PlacedClip = "CircleAnim3";
    public const string KickerName = "Player";

    /// <summary>The rings passed by the shot under way.</summary>
    public static int multiplicator;

    /// <summary>Its places, in the camera's own space.</summary>
    public required Vector3[] Positions;
    public required SpriteVisual Multiplicator;

    /// <summary>What it shows as the first, second and third ring passed.</summary>
    public required Texture[] Spritess;

    static circleScript() => GameHost.OnReset(() => multiplicator = 0);

    public void OnZoneEnter(Collider other)
    {
        Object.Require<ClipPlayer>().Play(PassedClip);
        if (multiplicator < Spritess.Length)
            Multiplicator.Sprite = Spritess[multiplicator];
        multiplicator++;
        Missions.Count(Missions.Rings);
    }

    protected override void OnUpdate()
    {
        if (LevelManager.shouldreset)
            Run(MoveToNewPlace());
    }

    private IEnumerable<Wait> MoveToNewPlace()
    {
        Transform.SetParent(CameraManager.share._cameraMain.Transform);
        Transform.LocalPosition = Chance.Pick(Positions);
        if (Stage.Find(KickerName) is { } kicker)
            Transform.LookAt(kicker.Transform.Position);
        yield return Wait.EndOfFrame;
        Transform.SetParent(null);
        Object.Require<ClipPlayer>().Play(PlacedClip);
        multiplicator = 0;
    }
}
