/*
 * Builds the goal under one root: the model, its shade, the net with its catchers, five scoring
 * areas, three poles, and the GoalDetermine that is given them all. An area is made of two parts,
 * a zone under the root and a visible frame under Panels, so the frames can be hidden while the
 * zones stay. The order in the constructor matters, since AddArea needs Panels and the referee
 * needs the areas. The net, the shade and the detection are exposed for the cameras and the ball.
 */
using Velmora.Shooting;
using static Velmora.Content.Models.GoalModel;
using static Velmora.Progression.LevelManager.GameMode;

namespace Velmora.Content.Scenes;

/// <summary>The goal: its woodwork, its net, its scoring areas and the referee who watches its line.</summary>
internal sealed class GoalRig
{
    /// <summary>
    /// Width, Height, Depth and PostRadius come from GoalModel through the static using, so the
    /// colliders follow the model. The inner limits below are plain numbers and do not, so a
    /// resized goal needs them checked.
    /// </summary>
    private const float HalfWidth = Width / 2;

    /// <summary>Where the corners and the sides begin, across the goal; and the corners and the top, up it.</summary>
    private const float InnerX = 2.3f,
        UpperY = 1.5f;

    /// <summary>
    /// For the posts and the bar: the ball comes back with some of its speed and slides along
    /// without drag.
    /// </summary>
    private static readonly Surface Woodwork = new(Bounce: 0.6f, Friction: 0);

    /// <summary>Dims the boards and the crowd that show through the net.</summary>
    private static readonly Mesh ShadeMesh = new(
        "Goal shade",
        mesh =>
        {
            // Reaches the centre line of the posts, whose inner faces stand at HalfWidth.
            const float Side = HalfWidth + PostRadius;
            var (up, deep) = (Vector3.Up * (Height + PostRadius), Vector3.Forward * (Depth + 0.1f));
            // Three sheets: the back, set 0.1 behind the net, then the left and the right. The
            // right one runs along the depth in the opposite direction, so that it faces the other
            // way from the left. There is none for the roof.
            mesh.Paint(Theme.Night.WithAlpha(0.9f))
                .Rectangle(up / 2 + deep, Vector3.Right * 2 * Side, up)
                .Rectangle((up + deep) / 2 + Vector3.Left * Side, deep, up)
                .Rectangle((up + deep) / 2 + Vector3.Right * Side, -deep, up);
        }
    );

    /// <summary>
    /// Root is set by its initializer before this body runs, which is why the first line can
    /// already build on it.
    /// </summary>
    public GoalRig(TargetRig target)
    {
        Net = GoalModel.Build(Root);
        Shade = Root.Child("Shade");
        Shade.Show(ShadeMesh, new Material(Material.Unlit) { Blend = BlendMode.Alpha, Order = -1 }, castsShadow: false);
        Panels = Root.Child("Scoring areas");
        Panels.Add(new ShownInModes(FreeKick, Penalti, Circles));
        Detection = HangNet();

        // Top, left and right pay edge points, and the two corners pay corner points. Together
        // they frame the mouth without overlapping; the middle, between -2.3 and 2.3 and below
        // 1.5, belongs to none of them.
        var top = AddArea("Top", new(-InnerX, UpperY), new(InnerX, Height), GoalDetermine.EdgePoints);
        var left = AddArea("Left", new(-HalfWidth, 0), new(-InnerX, UpperY), GoalDetermine.EdgePoints);
        var right = AddArea("Right", new(InnerX, 0), new(HalfWidth, UpperY), GoalDetermine.EdgePoints);
        var leftCorner = AddArea(
            "Left corner",
            new(-HalfWidth, UpperY),
            new(-InnerX, Height),
            GoalDetermine.CornerPoints
        );
        var rightCorner = AddArea(
            "Right corner",
            new(InnerX, UpperY),
            new(HalfWidth, Height),
            GoalDetermine.CornerPoints
        );
        // The bar is raised on its own, as the referee takes a plain marker for its height and
        // poles just for the two sides.
        RaisePole(Area.Top, BarEnd(-1), BarEnd(1));

        Root.Add(new AudioSource { Clip = SoundLibrary.Nets[0], Volume = 0.3f });
        Referee = Root.Add(
            new GoalDetermine
            {
                _pointLeft = Marker("Left", new(-HalfWidth, 0, 0), SoundLibrary.Posts[1]),
                _pointRight = Marker("Right", new(HalfWidth, 0, 0)),
                _pointUp = Marker("Bar", new(0, Height, 0)),
                _pointDown = Marker("Line", Vector3.Zero, SoundLibrary.Groan),
                _pointBack = Marker("Back", new(0, 0, Depth)),
                _poleLeft = RaisePole(Area.Left, BarEnd(-1).Flat, BarEnd(-1)),
                _poleRight = RaisePole(Area.Right, BarEnd(1).Flat, BarEnd(1)),
                _areaTop = top.Zone,
                _effectTop = top.Flash,
                _areaLeft = left.Zone,
                _effectLeft = left.Flash,
                _areaRight = right.Zone,
                _effectRight = right.Flash,
                _areaCornerLeft = leftCorner.Zone,
                _effectCornerLeft = leftCorner.Flash,
                _areaCornerRight = rightCorner.Zone,
                _effectCornerRight = rightCorner.Flash,
                _dianaCenter = target.Centre,
                _dianaMiddle = target.Middle,
                _dianaOutzone = target.Outer,
                _templateGoalSuccess = SuccessIcon(),
                _centerNormal = ShootingArt.PlainBadge,
                _centerCritical = ShootingArt.GoldBadge,
                _centerRed = ShootingArt.RedBadge,
                _centerBlue = ShootingArt.BlueBadge,
            }
        );
    }

    public SceneObject Root { get; } = new("Goal");
    public GoalDetermine Referee { get; }
    public GoalDetection Detection { get; }
    public Material Net { get; }
    public SceneObject Shade { get; }

    /// <summary>The frames that show the scoring areas.</summary>
    public SceneObject Panels { get; }

    /// <summary>
    /// Takes -1 for the left end and 1 for the right. Adding the radius sets the centre line
    /// outside the mouth, so the inner faces of the woodwork lie exactly at HalfWidth and Height.
    /// </summary>
    private static Vector3 BarEnd(int side) => new(side * (HalfWidth + PostRadius), Height + PostRadius, 0);

    /// <summary>
    /// An empty object whose place is what counts. It gets an audio source just when a sound is
    /// given, so code that plays one must use a marker that has it.
    /// </summary>
    private Transform Marker(string name, Vector3 place, AudioClip? sound = null)
    {
        var marker = Root.Child(name, place);
        if (sound is not null)
            marker.Add(new AudioSource { Clip = sound, Volume = 0.25f });
        return marker.Transform;
    }

    private GoalDetection HangNet()
    {
        // The roof and the sides begin this far behind the line, clear of its plane, where the
        // poles have colliders of their own.
        const float Front = 0.2f;
        const float Side = HalfWidth + PostRadius;
        const float Thick = 0.1f;
        var net = Root.Child("Net");
        var ripple = net.Add(new ClipPlayer(Ripple()));
        Catcher("Back", new(-Side, 0, Depth), new(Side, Height, Depth + Thick));
        Catcher("Roof", new(-Side, Height + PostRadius, Front), new(Side, Height + Thick, Depth));
        Catcher("Left side", new(-Side - Thick, 0, Front), new(-Side, Height, Depth));
        Catcher("Right side", new(Side, 0, Front), new(Side + Thick, Height, Depth));

        // A ball that has come in is met a little early by linings, so that it never shows through the mesh.
        net.Zone("Brake", new(-HalfWidth, 0, Depth - 0.7f), new(HalfWidth, Height, Depth))
            .Add(
                new RedFrenador
                {
                    netPosition = RedFrenador.NET_POS.BACK,
                    ghostColliders = [Catcher("Back lining", new(-Side, 0, Depth - Thick), new(Side, Height, Depth))],
                }
            );
        // The detecting zone is a slab 0.1 thick, from 0.6 to 0.7 behind the line, and is kept 0.3
        // inside the posts and the bar. A ball on the line or grazing the woodwork therefore does
        // not touch it. The side linings start hidden and are handed to GoalDetection, whereas the
        // back lining above is present from the start.
        return net.Zone("Inside", new(-HalfWidth + 0.3f, 0, 0.6f), new(HalfWidth - 0.3f, Height - 0.3f, 0.7f))
            .Add(
                new GoalDetection
                {
                    netWalls =
                    [
                        Catcher("Left lining", new(-Side, 0, 0.6f), new(-HalfWidth, Height, Depth)).Hidden(),
                        Catcher("Right lining", new(HalfWidth, 0, 0.6f), new(Side, Height, Depth)).Hidden(),
                    ],
                }
            );

        // Gives every catcher the net's tag and the same answer to a hit, so any side of the net
        // can start the ripple.
        SceneObject Catcher(string name, Vector3 from, Vector3 to) => net.Catcher(name, from, to, ShotTags.Net, Bulge);

        void Bulge(Vector3 point)
        {
            // The place of the bulge is a single global value. If a ball meets the back and then a
            // side within the 1.3 seconds, the second hit is ignored, as moving the point would
            // make the running ripple jump.
            if (ripple.IsPlaying)
                return;
            // Set before the clip starts, so that its first frame already swells at the new point.
            ShaderValues.Global.Set(ShaderInputs.BallPosition, point);
            ripple.Play();
        }
    }

    /// <summary>
    /// Swells from 0.2 to 0.6 in 0.08 seconds, then settles to 0 at 1.3. It must end on 0, because
    /// the global value stays as the clip leaves it.
    /// </summary>
    private static ObjectClip Ripple() =>
        new ObjectClip("Ripple", 1.3f).Value(
            (_, share) => ShaderValues.Global.Set(ShaderInputs.NetsFactor, share),
            (0, 0.2f),
            (0.08f, 0.6f),
            (1.3f, 0)
        );

    /// <summary>
    /// Raises a capsule between two points: it stands at their middle and is turned from upright to
    /// their direction. Its height adds a radius for the round cap at each end, so the straight
    /// part covers the full distance. The glow and the points label belong to the root, not the
    /// pole, and so do not take its rotation.
    /// </summary>
    private Transform RaisePole(Area which, Vector3 from, Vector3 to)
    {
        var pole = Root.Child($"{which} pole", (from + to) / 2);
        pole.Transform.LocalRotation = Quaternion.FromTo(Vector3.Up, to - from);
        pole.Add(
            new CapsuleCollider
            {
                Radius = PostRadius,
                Height = Vector3.Distance(from, to) + 2 * PostRadius,
                Surface = Woodwork,
            }
        );

        var glow = Root.Child($"{which} glow").Hidden();
        Props.Glow(glow, from, to);
        // Starts at the pole's middle, is drawn 16 percent towards the centre of the goal and
        // lifted by 0.5. For the bar, whose middle has x = 0, only the lift shows.
        var label = Root.Child(
            $"{which} points",
            Vector3.Lerp(from, to, 0.5f) * new Vector3(0.84f, 1, 1) + Vector3.Up * 0.5f
        );
        // Doubles in size by 0.15 seconds and is back to normal at 0.7, so it can be played again
        // from the same state.
        label.Hidden().Add(new ClipPlayer(new ObjectClip("Hit", 0.7f).Scale((0, 1), (0.15f, 2), (0.7f, 1))));
        var points = label.Add(ShootingArt.Figure(0.65f));
        points.Tint = Theme.Gold;
        return pole.Add(
            new Pole
            {
                _myPole = which,
                myGlow = glow,
                txt = points,
            }
        ).Transform;
    }

    /// <summary>
    /// Expects the lower left corner first and the upper right second, or the size turns negative.
    /// The colour is picked by points: gold for a corner, sky blue for the rest. The flash is a
    /// child of the frame and cannot be seen while Panels is off.
    /// </summary>
    private (ScoringZone Zone, SceneObject Flash) AddArea(string name, Vector2 from, Vector2 to, int points)
    {
        var (middle, size) = (new Vector3((from + to) / 2, 0), to - from);
        var color = points == GoalDetermine.CornerPoints ? Theme.Gold : Theme.Sky;
        var panel = Panels.Child(name, middle with { Z = PostRadius });
        panel.Add(new SpriteVisual { Sprite = ShootingArt.Panel(size, points, color), Height = size.Y });

        var flash = panel.Child("Flash", Vector3.Back * 0.02f).Hidden();
        // The card is stretched to the area's size, so one mesh serves areas of any shape.
        flash.Transform.LocalScale = new Vector3(size, 1);
        flash.Show(Mesh.Card, Material.Overlay(blend: BlendMode.Additive), castsShadow: false).Tint = color.WithAlpha(
            0.55f
        );
        flash.Add<FadeOut>();
        // The zone is centred on the line and twice the depth long, so it reaches as far in front
        // of the goal as behind it.
        return (Root.Child($"{name} area", middle).Add(new ScoringZone { Size = new Vector3(size, 2 * Depth) }), flash);
    }

    /// <summary>
    /// The badge moves inside the icon, so the icon itself can be placed anywhere without
    /// disturbing the clip.
    /// </summary>
    private SceneObject SuccessIcon()
    {
        var icon = Root.Child("Goal success", Vector3.Back * 0.6f);
        var badge = icon.Child("Badge");
        badge.Add(
            new SpriteVisual
            {
                Sprite = ShootingArt.PlainBadge,
                Height = 1.5f,
                FacesCamera = true,
                Material = { AlwaysOnTop = true, Order = 1 },
            }
        );
        badge.Child("Points").Add(ShootingArt.Figure(0.52f));
        // Animates the child by its name, so the badge must keep the name the clip was given. It
        // pops in within 0.2 seconds while it rises. Referee is still unset when this is built,
        // but the two callbacks read it when they fire; the last one, at 1.33, falls just inside
        // the clip's 1.35.
        var rise = new ObjectClip("Rise", 1.35f)
            .Child(
                badge.Name,
                clip =>
                    clip.Scale((0, 0.2f), (0.08f, 1.15f), (0.2f, 1))
                        .Move((0, Vector3.Up * 0.6f), (1.35f, Vector3.Up * 1.7f))
            )
            .At(0.8f, _ => Referee.complete1())
            .At(1.33f, _ => Referee.animationFinished());
        return icon.Add(new ClipPlayer(rise)).Object;
    }
}
