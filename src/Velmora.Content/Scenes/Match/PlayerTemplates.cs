using SkiaSharp;
using Velmora.MatchEngine;
using Velmora.MatchEngine.Input;
using Velmora.MatchEngine.Players;
using Velmora.MatchEngine.Players.PlayerController;

namespace Velmora.Content.Scenes;

/// <summary>The body of everybody on the pitch, and the arrow over the one whom the user steers.</summary>
public static class PlayerTemplates
{
    private const int ArrowPixels = 128;
    private const float ArrowSize = 30;

    /// <summary>How far the arrow's tip stays from the point it marks, in sizes of the arrow: room for the name.</summary>
    private const float ArrowClearance = 0.66f;

    private const int BehindAllScreens = -10;

    private static readonly Texture ArrowTexture = Painter.Paint("Player arrow", ArrowPixels, ArrowPixels, DrawArrow);

    public static void Register(Catalog catalog) =>
        catalog
            .AddResource(
                PlayerBodyAsset.ResourcePath,
                () => new PlayerBodyAsset { PlayerController = new("Player", BuildBody) }
            )
            .AddResource(TeamInputListener.PointerPath, () => new Template("InputPointer", BuildPointer));

    private static CodeBasedController BuildBody(SceneObject root)
    {
        var figure = MatchFigure.Build(root);
        figure.Animator.animator.On(PlayerAnimator.BallHitEventName, root.Add<PlayerEventReceiver>().BallHitEvent);
        return root.Add(
            new CodeBasedController
            {
                playerAnimator = figure.Animator,
                playerGraphic = figure.Graphic,
                playerUI = figure.Label,
                rigidbody = root.Add(
                    new RigidBody
                    {
                        Drag = 1,
                        Frozen = Freeze.PositionY | Freeze.Rotation,
                        Interpolate = false,
                    }
                ),
                collider = root.Add<CapsuleCollider>(),
            }
        );
    }

    private static void BuildPointer(SceneObject root)
    {
        var aheadOfTip = Place.Centre(ArrowSize, ArrowSize) with { Pivot = new Vector2(1 + ArrowClearance, 0.5f) };
        var canvas = root.LandscapeCanvas(BehindAllScreens);
        canvas.Picture("Arrow", Sprite.Of(ArrowTexture), aheadOfTip);
        AttackHint.Build(canvas);
        RestartHint.Build(canvas);
        root.Add<HiddenAtFullTime>();
    }

    /// <summary>A dart pointing right, with a dark rim so that it stands out from the grass.</summary>
    private static void DrawArrow(SKCanvas canvas)
    {
        const string Dart = "M116 64 L18 12 L40 64 L18 116 Z";
        canvas.TraceOutline(Dart, Theme.Night, 18);
        canvas.FillOutline(Dart, Theme.Lime);
    }
}
