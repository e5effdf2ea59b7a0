/*
 * Builds the keeper, a twin with an animator of its own, and the levels that set how well he
 * plays. The visible figure gets the behaviours and a kinematic body of capsules fixed to its
 * bones, so the colliders move with the animation. The twin is given just GoalKeeperClone, with
 * its animator and both palms as points.
 */
using Velmora.Shooting;

namespace Velmora.Content.Scenes;

/// <summary>The keeper with the body that the ball meets, his unseen twin, and his levels.</summary>
internal sealed class KeeperRig
{
    private const float GloveRadius = 0.12f;

    /// <summary>
    /// Each entry becomes one capsule along the segment between two bones, the first being the
    /// trunk. The gloves are not listed, because they sit on the palms and have no second bone.
    /// </summary>
    private static readonly (Bones From, Bones To, float Radius)[] Limbs =
    [
        (Bones.Hips, Bones.Head, 0.19f),
        (Bones.LeftArm, Bones.LeftForearm, 0.07f),
        (Bones.LeftForearm, Bones.LeftHand, 0.07f),
        (Bones.RightArm, Bones.RightForearm, 0.07f),
        (Bones.RightForearm, Bones.RightHand, 0.07f),
        (Bones.LeftThigh, Bones.LeftShin, 0.11f),
        (Bones.LeftShin, Bones.LeftFoot, 0.09f),
        (Bones.RightThigh, Bones.RightShin, 0.11f),
        (Bones.RightShin, Bones.RightFoot, 0.09f),
    ];

    /// <summary>
    /// Heights must hold at least two entries, the lowest first.
    /// </summary>
    public KeeperRig(ShootingTuning.KeeperTuning tuning)
    {
        Root = FacingThePitch("Keeper");
        Figure = ShootingFigures.Keeper(Root);
        GroundShadows.Player.Instantiate(Root.Transform, Root.Transform.Position);
        // Must be set before AddBody, which puts a glove on it.
        Hand = Figure.Palm(left: false);
        AddBody();

        var animator = Figure.Animator;
        Root.Add(
            new GoalKeeper
            {
                _animator = animator,
                armLeft = Arm(Bones.LeftArm, Bones.LeftForearm, Bones.LeftHand),
                armRight = Arm(Bones.RightArm, Bones.RightForearm, Bones.RightHand),
                freeHitWeight = tuning.HandsOverDive,
                distanceWeight = tuning.HandsByBallDistance,
                _minHeight = tuning.Heights[0],
                _maxHeight = tuning.Heights[1],
            }
        );
        Root.Add(new GoalKeeperHorizontalFly { _curve = tuning.Flight, _postSaveMoveDuration = tuning.SlideSeconds });
        Root.Add(new GoalKeeperRootMotion { _animator = animator });

        var twin = ShootingFigures.KeeperTwin(Twin);
        Twin.Add(
            new GoalKeeperClone
            {
                Animator = twin.Animator,
                _pointLeft = twin.Palm(left: true),
                _pointRight = twin.Palm(left: false),
            }
        );
        // The three lists are built from the same levels in the same order, so one index picks the
        // matching skill, animator and twin. Both animators of a level take the same dive time,
        // which keeps the twin in step with the keeper.
        new SceneObject("Keeper levels").Add(
            new GoalKeeperLevel
            {
                _animator = animator,
                _levels =
                [
                    .. tuning.Levels.Select(level => new LevelGK(level.Responsiveness, level.Flight, level.Shuffle)),
                ],
                _animatorControllers = [.. tuning.Levels.Select(level => KeeperAnimator.Create(level.DiveSeconds))],
                _animatorControllerClones = [.. tuning.Levels.Select(level => KeeperAnimator.Twin(level.DiveSeconds))],
            }
        );
    }

    public SceneObject Root { get; }
    /// <summary>
    /// Made by the initializer, so it is ready when the constructor fits the twin's figure to it.
    /// </summary>
    public SceneObject Twin { get; } = FacingThePitch("Keeper's twin");
    public Figure Figure { get; }
    public Material Kit => Figure.Shirt.Material;

    /// <summary>Where he holds the ball.</summary>
    public Transform Hand { get; }

    /// <summary>
    /// The goal's depth runs towards positive z, so half a turn makes him look out at the pitch.
    /// </summary>
    private static SceneObject FacingThePitch(string name) =>
        new(name) { Transform = { EulerAngles = new Vector3(0, 180, 0) } };

    private ArmSystem Arm(Bones upper, Bones lower, Bones hand) =>
        new(Figure.Bone(upper), Figure.Bone(lower), Figure.Bone(hand));

    /// <summary>
    /// The body is kinematic: the animation moves him, and the ball cannot push him.
    /// </summary>
    private void AddBody()
    {
        Root.Add(new RigidBody { IsKinematic = true, Interpolate = false });
        foreach (var (from, to, radius) in Limbs)
        {
            var (limb, length) = Figure.Segment(from, to);
            // A capsule's height includes its caps, so a segment of 0.25 with radius 0.07 gets
            // 0.39 and rounds off beyond both joints. Neighbouring limbs thus overlap and leave no
            // gap at the elbow or knee.
            AddPart(limb, radius, length + 2 * radius);
        }
        AddPart(Figure.Palm(left: true), GloveRadius, 0);
        AddPart(Hand, GloveRadius, 0);
    }

    /// <summary>
    /// Tags the bone's own object as the player, so a hit on any limb reads as a touch by the
    /// keeper. A length of 0, as for the gloves, means no straight part.
    /// </summary>
    private static void AddPart(Transform part, float radius, float length)
    {
        part.Object.Tag = ShotTags.Player;
        part.Object.Add(
            new CapsuleCollider
            {
                Radius = radius,
                Height = length,
                Surface = Solids.Dead,
            }
        );
    }
}
