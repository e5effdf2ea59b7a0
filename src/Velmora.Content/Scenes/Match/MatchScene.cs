using Velmora.MatchEngine;

namespace Velmora.Content.Scenes;

/// <summary>What a match is played on and with. The stadium around it has only looks.</summary>
public static class MatchScene
{
    public const int Length = (int)(2 * Pitch.HalfLength);
    public const int Width = (int)(2 * Pitch.HalfWidth);

    /// <summary>How far the ground and the zones reach beyond the lines, and how high.</summary>
    internal const float Surround = 80;

    private const float GoalAreaDepth = Markings.SmallBoxDepth;
    private const float GoalAreaWidth = 2 * Markings.SmallBoxHalfWidth;
    private const float GoalKickOffCentre = 4;
    private const float CornerInset = 0.5f;

    /// <summary>Near enough to the goal to be in the picture, since the camera stays on the ball.</summary>
    private const float CelebrationOffCentre = 13;

    private const float CelebrationBehindLine = 1;

    /// <summary>Game minutes a second of play: six minutes of play leave room for a match's worth of chances.</summary>
    private const float MatchSpeed = 0.25f;

    public static Template Template { get; } = new("Match", Build);

    /// <summary>An unseen box from one corner to the opposite one, in its parent's space.</summary>
    internal static BoxCollider Box(this SceneObject parent, string name, Vector3 corner, Vector3 opposite) =>
        BoxCollider.Between(parent, name, corner, opposite);

    internal static void TaggedZone(this SceneObject parent, string tag, Vector3 corner, Vector3 opposite)
    {
        var zone = parent.Box(tag, corner, opposite);
        (zone.IsZone, zone.Object.Tag) = (true, tag);
    }

    private static void Build(SceneObject root)
    {
        var pitch = PitchFile.Read();
        var (homeGoal, awayGoal) = (MatchGoal.Build(root, x: 0, pitch), MatchGoal.Build(root, x: Length, pitch));
        AddGround(root, pitch);
        MatchGraphics.Build(root);
        UserRing.Build(root);
        SoundBanks.BuildMatchSounds(root);
        root.Add(
            new MatchManager
            {
                fieldEndX = Length,
                fieldEndY = Width,
                goalNet1 = homeGoal,
                goalNet2 = awayGoal,
                offsideLine1 = root.Child("Home offside line").Transform,
                offsideLine2 = root.Child("Away offside line").Transform,
                densityPoint1 = root.Child("Home density").Transform,
                densityPoint2 = root.Child("Away density").Transform,
                cornerSpots = Quarters(root, "Corner spot", CornerInset, CornerInset),
                goalKickSpots = Quarters(root, "Goal-kick spot", GoalAreaDepth, Width / 2f - GoalKickOffCentre),
                celebrationPoints = CelebrationPoints(root),
                goal1SpotCollider = GoalArea(homeGoal),
                goal2SpotCollider = GoalArea(awayGoal),
                PlayerColliderMaterial = pitch.Players,
                GameTeam1 = root.Child("Home side").Add(new GameTeam { TeamId = 0 }),
                GameTeam2 = root.Child("Away side").Add(new GameTeam { TeamId = 1 }),
                ball = MatchBall.Build(root, pitch.Ball),
                matchSpeed = MatchSpeed,
            }
        );
    }

    private static void AddGround(SceneObject root, PitchFile pitch)
    {
        var (low, high) = (new Vector3(-Surround), new Vector3(Length + Surround, Surround, Width + Surround));
        root.Box("Ground", low, high with { Y = 0 }).Surface = pitch.Grass;

        // A ball touches a zone with its skin, so one that starts a ball's width out feels it when all of it is over.
        var ballWidth = 2 * pitch.Ball.Radius;
        root.TaggedZone(Tags.THROW_IN_ZONE_TAG, low, high with { Z = -ballWidth });
        root.TaggedZone(Tags.THROW_IN_ZONE_TAG, low with { Z = Width + ballWidth }, high);
    }

    /// <summary>A point in each quarter of the pitch, in the order of the corners.</summary>
    private static Transform[] Quarters(SceneObject root, string name, float fromGoalLine, float fromTouchLine) =>
        [
            .. from x in (float[])[fromGoalLine, Length - fromGoalLine]
            from z in (float[])[fromTouchLine, Width - fromTouchLine]
            select root.Child(name, new Vector3(x, 0, z)).Transform,
        ];

    /// <summary>Beside each goal, on the cameras' side only: the scorer runs towards the viewer, and long enough to be seen.</summary>
    private static Transform[] CelebrationPoints(SceneObject root) =>
        [
            .. from x in (float[])[-CelebrationBehindLine, Length + CelebrationBehindLine]
            select root.Child("Celebration point", new Vector3(x, 0, Width / 2f - CelebrationOffCentre)).Transform,
        ];

    private static BoxCollider GoalArea(GoalNet goal)
    {
        var area = goal.Object.Box(
            "Goal area",
            new Vector3(-GoalAreaWidth / 2, -1, 0),
            new Vector3(GoalAreaWidth / 2, GoalModel.Height, GoalAreaDepth)
        );
        area.IsZone = true;
        return area;
    }
}
