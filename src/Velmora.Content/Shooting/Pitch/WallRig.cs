/*
 * Builds seven hidden defenders under one root and returns the Wall that holds them. Defender
 * gives each a figure, a ground shadow, an idle animation and a collider that follows the hips;
 * Build then passes their objects and visuals to the Wall, with the goal's two poles.
 */
using Velmora.Content.Footballers;
using Velmora.Content.Presentation;
using Velmora.Shooting;

namespace Velmora.Content.Shooting;

/// <summary>The defenders from whom each wall is drawn.</summary>
internal static class WallRig
{
    private const int Defenders = 7;
    private const int Stances = 3;

    public static Wall Build(GoalDetermine goal)
    {
        var root = new SceneObject("Wall");
        // ToList creates the defenders at once. Left lazy, the query would first run for
        // _renderers, after ChildObjects had already been read from an empty root.
        var figures = Enumerable.Range(0, Defenders).Select(number => Defender(root, number)).ToList();
        return root.Add(
            new Wall
            {
                _bodiesEditor = [.. root.ChildObjects()],
                _renderers = [.. figures.SelectMany(figure => figure.Visuals)],
                _poleLeft = goal._poleLeft,
                _poleRight = goal._poleRight,
            }
        );
    }

    private static Figure Defender(SceneObject wall, int number)
    {
        var root = wall.Child($"Defender {number + 1}").Hidden();
        var figure = ShootingFigures.Defender(root, number);
        GroundShadows.Player.Instantiate(root.Transform, root.Transform.Position);
        // Neighbours differ in stance and pace: IdleAnim runs 1, 2, 3, 1, 2, 3, 1 and AnimSpeed
        // climbs from 0.92 to 1.07.
        root.Add(
            new BarreraScript
            {
                myAnimator = figure.Animator,
                IdleAnim = number % Stances + 1,
                AnimSpeed = 0.92f + 0.025f * number,
            }
        );

        // One capsule from boots to brow, which rises with his jump.
        var body = figure.Follow(Bones.Hips).Object;
        body.Tag = ShotTags.Wall;
        body.Add(
            new CapsuleCollider
            {
                Radius = 0.24f,
                Height = 1.75f,
                Center = Vector3.Down * 0.14f,
                Surface = Solids.Dead,
            }
        );
        body.Add(new HoldingNet { Squareness = 0.45f });
        return figure;
    }
}
