/*
 * Assembles a match figure on the root of a body: rig, meshes, ball holders, keeper's hands and
 * label, wired to the match engine's components. Build runs in order of need, with the animator
 * first, because the looks, hands and ball components refer to it, and the carried ball before the
 * components that share its transforms. The helpers create their own child objects and hand back
 * the component that Build passes on. The flag, hair, beards and label lines all start switched
 * off, so that a new figure shows a bare body until something turns them on.
 */
using Velmora.MatchEngine;
using Velmora.MatchEngine.Graphics;
using Velmora.MatchEngine.Players;
using Velmora.MatchEngine.Players.PlayerController;

namespace Velmora.Content.Models;

/// <summary>Everything that is seen of a player or a referee in a match.</summary>
public sealed record MatchFigure(PlayerAnimator Animator, PlayerGraphic Graphic, PlayerUI Label)
{
    private const float LabelHeight = 1.92f;

    private static readonly Color OffsideOrange = Color.Hex(0xFFA51F);

    /// <summary>Puts the figure, its animator and its label on the root of a body.</summary>
    public static MatchFigure Build(SceneObject root)
    {
        var animator = Rig.AddTo(root, MatchAnimator.Controller);
        var graphic = AddLooks(root, animator);
        // The hand targets hang below this object and so follow it when it moves. The ball at the
        // chest starts at the same spot but is a child of the root, so it does not.
        var grip = root.Child("Keeper's grip", new Vector3(0, 1.26f, 0.27f));
        var hands = AddKeeperHands(grip, animator);
        var dribble = root.Child("Loose ball")
            .Child("Dribble", PropAnimators.BallAtFeet)
            .Add(new Animator(PropAnimators.Dribble));
        // Added before BallMeeting and PlayerAnimator, which both take it or its transforms.
        // PlayerBallPoint gets the same three places for the ball, so a change to one of them here
        // reaches both.
        var carried = root.Add(
            new CarriedBall
            {
                animator = animator,
                keeperGrip = grip.Transform,
                keeperBall = root.Child("Ball at the chest", grip.Transform.LocalPosition).Transform,
                throwInBall = root.Child("Ball overhead", new Vector3(0, 1.9f, 0)).Transform,
                keeperHands = hands,
                looseBall = dribble.Transform,
            }
        );
        root.Add(new BallMeeting { animator = animator, carried = carried });
        var playerAnimator = root.Add(
            new PlayerAnimator
            {
                animator = animator,
                gkIkController = hands,
                headLook = root.Add(new HeadLook { animator = animator }),
                ballDribbleAnimator = dribble,
                ballPoint = root.Add(
                    new PlayerBallPoint { ballPoints = [carried.keeperBall, carried.throwInBall, dribble.Transform] }
                ),
                playerGraphic = graphic,
                footShadowForwardOffset = 0.07f,
            }
        );
        return new MatchFigure(playerAnimator, graphic, AddLabel(root.Child("Label", Vector3.Up * LabelHeight)));
    }

    private static PlayerGraphic AddLooks(SceneObject root, Animator animator)
    {
        // Three levels of detail of the same body. The styles are listed from the close set and
        // looked up in the other two, so a style added to Close must be in Middle and Distant as
        // well.
        var (close, middle, distant) = (FootballerMeshes.Close, FootballerMeshes.Middle, FootballerMeshes.Distant);
        // One white material is handed to all hair and beard visuals of this figure, which keeps
        // the two in one colour.
        var hair = Wardrobe.Hair(Color.White);
        var flag = Figure.Wear(root, "Flag", FootballerMeshes.Flag, new Material { TwoSided = true }, animator).Object;
        flag.SetActive(false);
        // The body's shadow has a mesh of its own, the silhouette, whatever detail the body is
        // drawn in.
        var body = Figure.Wear(root, "Body", close.Whole, Wardrobe.Template(), animator);
        (body.DistantMesh, body.MiddleMesh, body.ShadowMesh) = (
            distant.Whole,
            middle.Whole,
            FootballerMeshes.Silhouette.Whole
        );
        return root.Add(
            new PlayerGraphic
            {
                mainRenderer = body,
                hairRenderers =
                [
                    .. close.Hairs.Keys.Select(style =>
                        Style($"{style}", close.Hairs[style], middle.Hairs[style], distant.Hairs[style])
                    ),
                ],
                facialHairRenderers =
                [
                    .. close.Beards.Keys.Select(style =>
                        Style($"{style}", close.Beards[style], middle.Beards[style], distant.Beards[style])
                    ),
                ],
                refereeFlag = flag,
                playerWeight = AddBuild(root, animator),
            }
        );

        // Makes one hair or beard style with its three meshes, hidden at first. It casts no
        // shadow, leaving that to the body's silhouette.
        Visual Style(string name, Mesh near, Mesh between, Mesh far)
        {
            var visual = Figure.Wear(root, name, near, hair, animator);
            (visual.DistantMesh, visual.MiddleMesh, visual.CastsShadow) = (far, between, false);
            visual.Object.SetActive(false);
            return visual;
        }
    }

    /// <summary>The body's root is stretched by weight and height, so a tall man gets a leaner trunk and a short one a stockier.</summary>
    private static PlayerWeight AddBuild(SceneObject root, Animator animator)
    {
        (Bones Bone, float Share)[] flesh =
        [
            (Bones.Spine, 1),
            (Bones.Chest, 0.5f),
            (Bones.LeftThigh, 0.5f),
            (Bones.RightThigh, 0.5f),
        ];
        // The curve falls as weight rises, against the stretch of the root: 60 gives 1, 69 gives
        // 0.5, 78 gives 0, 89 gives -0.5 and 100 gives -1. The spine takes the full share and the
        // chest and thighs half. Bones are found by the names of the enum's members, so renaming
        // one there breaks the lookup here.
        return root.Add(
            new PlayerWeight
            {
                weightEffectCurve = KeyframeCurve.Linear((60, 1), (78, 0), (100, -1)),
                weightEffect = 0.1f,
                boneWeights =
                [
                    .. flesh.Select(each => new PlayerWeight.BoneWeight(
                        animator.Bone($"{each.Bone}"),
                        Vector3.One,
                        new Vector3(1, 0, 1),
                        each.Share
                    )),
                ],
            }
        );
    }

    /// <summary>
    /// The controller goes on the animator's own object, not on the root like the other components.
    /// </summary>
    private static IKController AddKeeperHands(SceneObject grip, Animator animator)
    {
        return animator.Object.Add(
            new IKController
            {
                animator = animator,
                weightCurve = KeyframeCurve.Eased((0, 0), (1, 1)),
                curveSpeed = 6,
                leftHand = OnTheBall(Side.Left),
                rightHand = OnTheBall(Side.Right),
            }
        );

        Transform OnTheBall(Side side)
        {
            // Measured from the grip, so the hands start 0.148 to either side of the middle, at a
            // height of 1.22 and 0.21 in front of the root.
            var wrist = grip.Child("Hand", side.Mirror(new Vector3(0.148f, -0.04f, -0.06f))).Transform;
            // The yaw changes sign with the side so that the palms mirror each other, and the
            // inverse takes out the turn that the arm has at rest in the rig.
            wrist.LocalRotation = Quaternion.Euler(-115, -10 * side.Sign, 0) * Rig.ArmRest(side).Inverted;
            return wrist;
        }
    }

    private static PlayerUI AddLabel(SceneObject label)
    {
        // This line is not handed to PlayerUI; it stays a child of the label under its
        // PropAnimators name.
        Line(PropAnimators.Offside, "OFFSIDE", OffsideOrange);
        return label.Add(
            new PlayerUI
            {
                animator = label.Add(new Animator(PropAnimators.Label)),
                nameText = Line(PropAnimators.Name, "", Color.White),
            }
        );

        TextVisual Line(string name, string text, Color color)
        {
            var line = label.Child(name);
            // Switched off before the tag is added, so that the tag does not join NameTag's list
            // of shown tags from the start.
            line.SetActive(false);
            return line.Add(
                new NameTag
                {
                    Text = text,
                    IsVerdict = name == PropAnimators.Offside,
                    Outlined = true,
                    Tint = color,
                }
            );
        }
    }
}
