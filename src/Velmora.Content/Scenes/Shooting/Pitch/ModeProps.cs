/*
 * Builds the props for the ring, box and steel wall modes and hands each mode's component what it
 * works with. SetPiece calls the three public methods once for each scene, whichever mode is
 * played, so the mode objects stand side by side and ScoreHole has to ask for the mode itself.
 * Crates and plates are templates that share Box and differ in mass and in the plate's net, while
 * Ring makes its objects at once. StackPyramid and RaiseSteelWall return what SetPiece passes on
 * to BallDistance and LevelManager.
 */
using Velmora.Progression;
using Velmora.Shooting;

namespace Velmora.Content.Scenes;

/// <summary>The rings, the box pyramid and the steel wall. Each comes out only in its own mode.</summary>
internal static class ModeProps
{
    /// <summary>With the ball's own radius, this fills the ring.</summary>
    private const float RingZoneRadius = 0.6f;
    private const int PlatesAcross = 9;

    private static readonly Template<BoxScript> Crate = new("Crate", root => Box(root, mass: 0.6f));

    // A plate's face stops the ball; its edge only turns it, so that a shot which clips a hole still goes through.
    private static readonly Template<BoxScript> Plate = new(
        "Plate",
        root => Box(root.Add(new HoldingNet { Squareness = 0.9f }).Object, mass: 1)
    );

    /// <summary>
    /// The tuned places are measured from the ball, so See turns each one into the camera's space
    /// first. Each outer entry makes one ring, and its inner entries become that ring's Positions.
    /// </summary>
    public static void HangRings(ShootingTuning tuning) =>
        new SceneObject("Ring mode").Add(
            new CircleModeActivator
            {
                circles = [.. tuning.Rings.Select(places => Ring([.. places.Select(tuning.Camera.See)]))],
            }
        );

    /// <returns>The point that the distance is measured to: the goal's centre, or the pyramid in its mode.</returns>
    public static Transform StackPyramid(ShootingTuning tuning, SceneObject goal, SceneObject[] outOfWork)
    {
        var mode = new SceneObject("Box mode");
        var anchor = new SceneObject("Pyramid anchor")
        {
            Transform = { Position = tuning.PyramidSpots[0] - BoxMain.SecondPlace },
        };
        // The offset cancels the anchor's own position, so the mark begins at the world's origin.
        // Under the same anchor, a local position of SecondPlace comes out exactly at
        // PyramidSpots[0]; change the anchor and both results shift. The list needs at least one
        // spot.
        var mark = anchor.Child("Distance mark", -anchor.Transform.Position);
        mode.Add(
            new BoxMain
            {
                Tomove = goal,
                Tomove2 = mark,
                ToDesactivate = outOfWork,
            }
        );
        mode.Child("Pyramid")
            .Add(
                new BoxInstantiator
                {
                    Boxes = tuning.BoxRows,
                    positions = tuning.PyramidSpots,
                    SteelMaterial = Props.Steel,
                    boxTemplate = Crate,
                }
            );
        return mark.Transform;
    }

    public static GoalSpotMode RaiseSteelWall(SceneObject keeper)
    {
        new SceneObject("Hole scores").Add(new ShotRelay { Finished = ScoreHole });
        return new SceneObject("Steel wall") { Transform = { Position = Vector3.Forward * 0.1f } }.Add(
            new GoalSpotMode
            {
                Boxes = PlatesAcross,
                SteelMaterial = Props.Steel,
                boxTemplate = Plate,
                goalKeeper = keeper,
            }
        );
    }

    private static void ScoreHole(bool isGoal, Area area)
    {
        // The relay is made in every scene, so a goal in another mode must be turned away here.
        // The number keeps the X and Z of Shoot.share but takes its height from the goal, 0.4
        // above it.
        if (isGoal && LevelManager.LevelGameMode == LevelManager.GameMode.GoalSpot)
            ShootingArt.FloatScore(
                GoalDetermine.HolePoints,
                Shoot.share.Transform.Position with
                {
                    Y = GoalModel.Height + 0.4f,
                }
            );
    }

    private static BoxScript Box(SceneObject root, float mass)
    {
        // The model sits on a child so that the clip can squash it while the collider on the root
        // keeps its full size.
        var look = root.Child("Look");
        Props.Crate.ShowOn(look);
        root.Add(
            new RigidBody
            {
                Mass = mass,
                Drag = 0.4f,
                AngularDrag = 0.5f,
            }
        );
        root.Add(new BoxCollider { Size = Vector3.One, Surface = new Surface(Friction: 0.5f) });
        // The look holds full size for 0.7 seconds, then shrinks to a fiftieth by the end of the
        // first second; points and sound come at its start. The clip finds the child by name, so
        // the name is read from the look itself.
        root.Add(
            new ClipPlayer(
                new ObjectClip("Scored", 1)
                    .Child(look.Name, clip => clip.Scale((0, 1), (0.7f, 1), (1, 0.02f)))
                    .At(0, Celebrate)
            )
        );
        return root.Add<BoxScript>();
    }

    private static void Celebrate(SceneObject box)
    {
        ShootingArt.FloatScore(BoxScript.Points, box.Transform.Position + Vector3.Up);
        AudioMixer.Play(SoundLibrary.Coin);
    }

    private static SceneObject Ring(Vector3[] places)
    {
        var ring = new SceneObject("Ring");
        ring.Add(new SphereCollider { Radius = RingZoneRadius, IsZone = true });
        var look = ring.Child("Look");
        Props.Ring.ShowOn(look);
        var display = ring.Child("Multiplier").Add(new SpriteVisual { Height = 0.7f, FacesCamera = true });
        // Placing swells the ring from a tenth to 1.1 and settles it at 1, and holds the
        // multiplier at zero so that it stays unseen until the ring is passed. Passing shrinks the
        // ring away by 0.4 seconds, while the multiplier pops up and lasts until 0.9.
        ring.Add(
            new ClipPlayer(
                new ObjectClip(circleScript.PlacedClip, 0.35f)
                    .Child(look.Name, clip => clip.Scale((0, 0.1f), (0.25f, 1.1f), (0.35f, 1)))
                    .Child(display.Object.Name, clip => clip.Scale((0, 0))),
                new ObjectClip(circleScript.PassedClip, 0.9f)
                    .Child(look.Name, clip => clip.Scale((0, 1), (0.1f, 1.25f), (0.4f, 0)))
                    .Child(display.Object.Name, clip => clip.Scale((0, 0), (0.12f, 1.1f), (0.6f, 1), (0.9f, 0)))
                    .At(0, _ => AudioMixer.Play(SoundLibrary.Star))
            )
        );
        ring.Add(
            new circleScript
            {
                Positions = places,
                Multiplicator = display,
                Spritess = ShootingArt.Multipliers,
            }
        );
        return ring;
    }
}
