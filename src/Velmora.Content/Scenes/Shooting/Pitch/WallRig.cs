/*
 * Builds seven hidden defenders under one root, gives each a body that stops the ball, and hands
 * them to Wall with the goal's posts. The bodies share one state: when any of them catches the
 * ball, SetSolid turns them all off, and the relay turns them on again at the next turn. The goal
 * must be built first, because its poles are read here.
 */
using Velmora.Shooting;

namespace Velmora.Content.Scenes;

/// <summary>The defenders from whom each wall is drawn.</summary>
internal static class WallRig
{
    private const int Defenders = 7;
    private const int Stances = 3;

    public static Wall Build(GoalDetermine goal)
    {
        var root = new SceneObject("Wall");
        // Defender creates scene objects, so the results are kept in a list; a lazy query read
        // twice below would build the players twice.
        List<Figure> figures = [.. Enumerable.Range(0, Defenders).Select(number => Defender(root, number))];
        List<Collider> bodies = [.. figures.Select(AddBody)];

        // Once they have stopped the ball it falls past them, or it would come to rest on their shoulders.
        foreach (var body in bodies)
            body.Object.Add(new HoldingNet { Squareness = 0.45f, Caught = _ => SetSolid(false) });
        root.Add(new ShotRelay { NewTurn = () => SetSolid(true) });
        return root.Add(
            new Wall
            {
                _bodiesEditor = [.. root.ChildObjects()],
                _renderers = [.. figures.SelectMany(figure => figure.Visuals)],
                _poleLeft = goal._poleLeft,
                _poleRight = goal._poleRight,
            }
        );

        void SetSolid(bool solid) => bodies.ForEach(body => body.Enabled = solid);
    }

    private static Figure Defender(SceneObject wall, int number)
    {
        var root = wall.Child($"Defender {number + 1}").Hidden();
        var figure = ShootingFigures.Defender(root, number);
        GroundShadows.Player.Instantiate(root.Transform, root.Transform.Position);
        // The remainder runs through stances 1, 2, 3 and starts over, and the speed climbs from
        // 0.92 to 1.07, so that neighbours don't move in step.
        root.Add(
            new BarreraScript
            {
                myAnimator = figure.Animator,
                IdleAnim = number % Stances + 1,
                AnimSpeed = 0.92f + 0.025f * number,
            }
        );
        return figure;
    }

    /// <summary>One capsule from boots to brow, which rises with his jump.</summary>
    private static CapsuleCollider AddBody(Figure defender)
    {
        // The body hangs on an object that follows the hips, not on the defender's root, because
        // the clips move the bones and leave the root behind.
        var body = defender.Follow(Bones.Hips).Object;
        body.Tag = ShotTags.Wall;
        return body.Add(
            new CapsuleCollider
            {
                Radius = 0.24f,
                Height = 1.75f,
                Centre = Vector3.Down * 0.14f,
                Surface = Solids.Dead,
            }
        );
    }
}
