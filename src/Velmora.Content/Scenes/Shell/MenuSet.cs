/*
 * Builds the scene behind the menu and moves its camera between four views. It holds two groups:
 * the star, dressed in the user's choices, and the fitting room, whose turntable carries a model
 * and a ball. Each public Show method passes a view to the private Show, which sets the goal and
 * switches the groups; a looping clip then calls Glide, which eases the camera there. Rest turns
 * the camera off, and the next Show turns it on again. The constructor hides neither group, so a
 * Show call must follow it.
 */
using Velmora.Progression;

namespace Velmora.Content.Scenes;

/// <summary>The floodlit pitch behind the menu, with the user's footballer on it and the shop's models beside him.</summary>
internal sealed class MenuSet
{
    private const float FacingViewer = 180;
    /// <summary>
    /// The part of the remaining way covered at each call. From home to kit the eye goes from -5.9
    /// to -6.5, so the first call moves it by 0.096 and the next by about 0.081; after ten calls
    /// some 17% is left.
    /// </summary>
    private const float GlideShare = 0.16f;
    private const float ShowBallSize = 0.62f;

    private static readonly View HomeView = new(new Vector3(0, 1.1f, -5.9f), new Vector3(0, 0.8f, 0));
    private static readonly View KitView = new(new Vector3(0, 1.1f, -6.5f), new Vector3(0, -0.06f, 0));
    private static readonly View FaceView = new(new Vector3(0, 1.62f, -2.1f), new Vector3(0, 1.35f, 0));
    private static readonly View BallView = new(new Vector3(0, 0.6f, -3.2f), new Vector3(0, -0.1f, 0));

    private readonly Camera camera;
    private readonly SceneObject star;
    private readonly Transform lookingAt;
    private readonly Transform turntable;
    /// <summary>
    /// Matches the camera's starting place, so Glide has nothing to move until another view is
    /// chosen.
    /// </summary>
    private View view = HomeView;

    public MenuSet()
    {
        var root = new SceneObject("Set");
        ShootingGrounds.Backdrop(root);
        // The haze is global state, so it is set when the set is shown and not while it is being
        // built.
        root.Add(new WhenShown(AddHaze));
        star = BuildStar(root);

        FittingRoom = root.Child("Fitting room");
        turntable = FittingRoom.Child("Turntable").Transform;
        Model = ShootingFigures.Model(turntable.Object.Child("Model"));
        GroundShadows.Player.Instantiate(Model.Animator.Transform);
        // Lifted by half its size, 0.31, so that the ball rests on the ground instead of sinking
        // into it.
        Ball = AddBall(turntable.Object, Vector3.Up * ShowBallSize / 2, ShowBallSize);
        Ball.Object.Add(new ClipPlayer(Spinning()) { PlaysWhenEnabled = true });

        lookingAt = root.Child("Looking at", view.Target).Transform;
        camera = AddCamera(root);
        // The track ignores both its arguments: the clip serves only to call Glide again and
        // again, and its length of 1 has no effect on the movement.
        camera.Object.Add(
            new ClipPlayer(new ObjectClip("Glide", 1, loops: true).Track((_, _) => Glide())) { PlaysWhenEnabled = true }
        );
        camera.Object.Add(new LookAtEditorCamera { t = lookingAt });
        // The input zone belongs to the fitting room and not to the turntable, so it stays put
        // while the models turn.
        camera.Object.Add(
            new CustomizationRotation
            {
                player = turntable,
                inputCollider = FittingRoom.Add(
                    new BoxCollider
                    {
                        Centre = Vector3.Up,
                        Size = new Vector3(4, 2.4f, 0.5f),
                        IsZone = true,
                    }
                ),
                accelerationRate = 30,
                deccelerationRate = 110,
            }
        );
    }

    public SceneObject FittingRoom { get; }
    public Figure Model { get; }
    public MeshVisual Ball { get; }

    /// <summary>Builds what the first page shows, without anything that depends on the user's progress.</summary>
    public static Camera BuildStandIn(SceneObject root)
    {
        // Static and without a star, so neither the chosen kit nor the chosen ball is looked up
        // here.
        ShootingGrounds.Backdrop(root);
        GroundShadows.Player.Instantiate(ShootingFigures.Model(root.Child("Footballer")).Animator.Transform);
        AddBall(root, Vector3.Zero, BallModel.Diameter);
        return AddCamera(root);
    }

    public void ShowStar() => Show(HomeView, fitting: false);

    public void ShowKit() => Show(KitView, fitting: true);

    public void ShowFace() => Show(FaceView, fitting: true);

    public void ShowBall() => Show(BallView, fitting: true);

    /// <summary>While a page covers the whole picture there is no need to draw it.</summary>
    public void Rest() => camera.Enabled = false;

    /// <summary>It begins just behind the footballer, and keeps the crowd from competing with him and the lettering.</summary>
    private static void AddHaze() =>
        (Atmosphere.FogColor, Atmosphere.FogStart, Atmosphere.FogEnd) = (Color.Hex(0x143A8C), 10, 105);

    private static Camera AddCamera(SceneObject root) =>
        root.Child("Camera", HomeView.Eye)
            .Add(
                new Camera
                {
                    IsMain = true,
                    FieldOfView = 38,
                    CullingMask = Layers.World,
                }
            );

    private static SceneObject BuildStar(SceneObject root)
    {
        var star = root.Child("Star");
        var figure = ShootingFigures.Model(star.Child("Footballer"));
        // 180 faces the viewer; taking off 12 leaves 168, a slight turn to the side.
        figure.Animator.Transform.LocalEulerAngles = new Vector3(0, FacingViewer - 12, 0);
        GroundShadows.Player.Instantiate(figure.Animator.Transform);
        star.Add(
            new FaceChanger
            {
                faces = figure.Faces,
                playerBodyMaterial = Outfitter.Skins,
                playerBody = figure.Body,
            }
        );
        // Dressing waits until the star is shown, so a kit chosen in the shop is on him when the
        // home view returns.
        star.Add(new WhenShown(() => figure.Dress(Shelf.Kits.ChosenOf(Wardrobe.Kits).Material)));
        Outfitter.DressBall(AddBall(star, new Vector3(0.56f, BallModel.Diameter / 2, -0.25f), BallModel.Diameter));
        return star;
    }

    private static MeshVisual AddBall(SceneObject parent, Vector3 position, float diameter)
    {
        var ball = parent.Child("Ball", position);
        // The diameter is used directly as the scale, which takes the mesh to be 1 across.
        ball.Transform.LocalScale = new Vector3(diameter);
        return ball.Show(BallModel.Mesh, BallLooks.All[0].Material);
    }

    /// <summary>
    /// One turn in 10 seconds, tilted by 20 degrees: at 2.5 seconds the angle is 90. It ends at
    /// 360, the same as 0, so the loop shows no jump.
    /// </summary>
    private static ObjectClip Spinning()
    {
        const float TurnSeconds = 10;
        return new ObjectClip("Spin", TurnSeconds, loops: true).Track(
            (ball, time) => ball.Transform.LocalEulerAngles = new Vector3(20, time / TurnSeconds * 360, 0)
        );
    }

    /// <summary>
    /// Only the goal changes at once; the camera itself follows through Glide.
    /// </summary>
    private void Show(View next, bool fitting)
    {
        (view, camera.Enabled) = (next, true);
        star.SetActive(!fitting);
        FittingRoom.SetActive(fitting);
        // View is a record, so this compares numbers and not references: a view with the same eye
        // and target as BallView would also show the ball.
        Model.Animator.Object.SetActive(next != BallView);
        Ball.Object.SetActive(next == BallView);
        // Each change of view undoes whatever turn the user gave the turntable.
        turntable.LocalEulerAngles = new Vector3(0, FacingViewer, 0);
    }

    /// <summary>
    /// Eye and target move by the same share, so the direction of view shifts in step with the
    /// position.
    /// </summary>
    private void Glide()
    {
        camera.Transform.Position = Vector3.Lerp(camera.Transform.Position, view.Eye, GlideShare);
        lookingAt.Position = Vector3.Lerp(lookingAt.Position, view.Target, GlideShare);
    }

    private sealed record View(Vector3 Eye, Vector3 Target);
}
