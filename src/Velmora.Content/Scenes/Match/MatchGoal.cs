using Velmora.MatchEngine;
using static Velmora.Content.Models.GoalModel;

namespace Velmora.Content.Scenes;

/// <summary>A goal as the ball meets it. In its own space x runs along the goal line and z into the pitch.</summary>
internal static class MatchGoal
{
    private const float HalfWidth = Width / 2;

    /// <summary>A net is two such layers, so that the ball knows its inside from its outside.</summary>
    private const float NetLayer = 0.05f;

    /// <summary>A mat of netting, just above the grass, keeps a scored ball from rolling out again.</summary>
    private const float FloorHeight = 0.01f;

    private const float BoardsBehindLine = 6;
    private const float BoardsHeight = 0.9f;

    public static GoalNet Build(SceneObject root, float x, PitchFile pitch)
    {
        var goal = root.Child("Goal", new Vector3(x, 0, MatchScene.Width / 2f));
        goal.Transform.Forward = x == 0 ? Vector3.Right : Vector3.Left;
        AddZones(goal, 2 * pitch.Ball.Radius);

        var (postOut, barUp) = (HalfWidth + PostRadius, Height + PostRadius);
        AddWoodwork(goal, "Left post", new Vector3(-postOut, barUp / 2, -PostRadius), barUp, pitch);
        AddWoodwork(goal, "Right post", new Vector3(postOut, barUp / 2, -PostRadius), barUp, pitch);
        AddWoodwork(goal, "Bar", new Vector3(0, barUp, -PostRadius), 2 * postOut, pitch).LocalEulerAngles = new(
            0,
            0,
            90
        );

        var inside = AddNet(goal, Tags.GOALNET_TAG, outset: 0, pitch.Net);
        var floor = inside.Box("Floor", new Vector3(-HalfWidth, -1, 0), new Vector3(HalfWidth, FloorHeight, -Depth));
        floor.Surface = pitch.Net;
        // A hard shot can spin round the corner of the net and out again, which would look as if it had not counted.
        inside
            .Box("Mouth", new Vector3(-HalfWidth, 0, NetLayer), new Vector3(HalfWidth, Height, 2 * NetLayer))
            .Surface = pitch.Net;
        var outside = AddNet(goal, Tags.GOALOUT_TAG, outset: NetLayer, pitch.Net);
        var boardsEnd = MatchScene.Width / 2f + BoardsBehindLine;
        outside
            .Box(
                "Boards",
                new Vector3(-boardsEnd, 0, -BoardsBehindLine),
                new Vector3(boardsEnd, BoardsHeight, -BoardsBehindLine - 1)
            )
            .Surface = pitch.Net;

        return goal.Add(
            new GoalNet
            {
                middlePoint = goal.Transform,
                GoalColliders = inside,
                OutColliders = outside,
                goalPoints =
                [
                    .. from point in pitch.AimPoints
                    from side in (int[])[-1, 1]
                    select goal.Child("Aim point", new Vector3(side * point.X, point.Y, 0)).Transform,
                ],
                leftLimit = goal.Child("Left limit", Vector3.Left * HalfWidth).Transform,
                rightLimit = goal.Child("Right limit", Vector3.Right * HalfWidth).Transform,
            }
        );
    }

    /// <summary>The goal's zone comes first, and the net keeps the ball from being in it and in one of the others.</summary>
    private static void AddZones(SceneObject goal, float ballWidth)
    {
        const float far = MatchScene.Surround;
        const float netOut = HalfWidth + PostRadius + NetLayer;
        const float netUp = Height + PostRadius + NetLayer;
        goal.TaggedZone(
            Tags.GOAL_ZONE_TAG,
            new Vector3(-HalfWidth, 0, -ballWidth),
            new Vector3(HalfWidth, Height, -Depth)
        );
        goal.TaggedZone(Tags.OUT_ZONE_TAG, new Vector3(-far, 0, -ballWidth), new Vector3(-netOut, far, -far));
        goal.TaggedZone(Tags.OUT_ZONE_TAG, new Vector3(far, 0, -ballWidth), new Vector3(netOut, far, -far));
        // Above the net the zone starts at the roof's front edge: a ball that comes to rest on top of the goal is out.
        goal.TaggedZone(
            Tags.OUT_ZONE_TAG,
            new Vector3(-netOut, netUp, -2 * PostRadius),
            new Vector3(netOut, far, -far)
        );
    }

    private static Transform AddWoodwork(SceneObject goal, string name, Vector3 middle, float length, PitchFile pitch)
    {
        var pole = goal.Child(name, middle);
        pole.Tag = Tags.WOODWORK_TAG;
        pole.Add(
            new CapsuleCollider
            {
                Radius = PostRadius,
                Height = length + 2 * PostRadius,
                Surface = pitch.Woodwork,
            }
        );
        return pole.Transform;
    }

    /// <summary>
    /// Adds one layer of the net and returns its back, which the match switches on once the ball is dead. The sides
    /// and the roof are always there: a shot can reach them in the very step in which it crosses the line.
    /// </summary>
    private static SceneObject AddNet(SceneObject goal, string tag, float outset, Surface netting)
    {
        var inner = new Vector3(HalfWidth + PostRadius + outset, Height + PostRadius + outset, Depth + outset);
        var outer = inner + new Vector3(NetLayer);
        var back = goal.Child($"{tag} back");
        back.SetActive(false);
        Panel(back, new Vector3(-outer.X, 0, -inner.Z), outer with { Z = -outer.Z });
        Panel(goal, new Vector3(-outer.X, inner.Y, -2 * PostRadius), outer with { Z = -outer.Z });
        foreach (var side in (int[])[-1, 1])
            Panel(
                goal,
                new Vector3(side * inner.X, 0, -2 * PostRadius),
                new Vector3(side * outer.X, outer.Y, -outer.Z)
            );
        return back;

        void Panel(SceneObject parent, Vector3 corner, Vector3 opposite)
        {
            var panel = parent.Box("Net", corner, opposite);
            (panel.Surface, panel.Object.Tag) = (netting, tag);
        }
    }
}
