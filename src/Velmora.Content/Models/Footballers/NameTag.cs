using Velmora.MatchEngine;
using Velmora.MatchEngine.Players.PlayerController;

namespace Velmora.Content.Models;

/// <summary>
/// A word over a player's head, level and of one size wherever he stands. It fades while it would cover the ball, or a
/// tag that matters more.
/// </summary>
public sealed class NameTag : TextVisual
{
    // As shares of the picture's height.
    private const float TypeSize = 0.023f;
    private const float Lift = 0.014f;
    private const float ArrowRoom = 0.035f;

    private const float FadesPerSecond = 8;

    /// <summary>A tag in view keeps its place until a rival is this many metres nearer the ball, or two would flicker.</summary>
    private const float Incumbency = 1;

    /// <summary>More metres than a pitch has.</summary>
    private const float Precedence = 200;

    private static readonly Roster<NameTag> Shown = new();

    private IPlayerController? owner;
    private float drawnAt;

    /// <summary>Whether it is a referee's decision, which comes before any name.</summary>
    public bool IsVerdict { get; init; }

    private bool IsUnderArrow => owner is { BasePlayer.isInputControlled: true };

    /// <summary>In metres of nearness to the ball.</summary>
    private float Importance =>
        (
            IsVerdict ? 2 * Precedence
            : IsUnderArrow ? Precedence
            : 0
        )
        + Tint.A * Incumbency
        - Vector3.Distance(Transform.Position, Ball.Current?.Position ?? Vector3.Zero);

    public override void Build(MeshBuilder mesh, Camera camera)
    {
        Letter();
        var place = PlaceIn(camera);
        var fade = (Clock.RealTime - drawnAt) * FadesPerSecond;
        Tint = Tint.WithAlpha(Scalar.Clamp01(Tint.A + (IsInTheWay(place, camera) ? -fade : fade)));
        drawnAt = Clock.RealTime;

        var depth = camera.WorldToScreen(Transform.Position).Z;
        var size = place.Size * 2 * camera.HalfExtentAt(depth) / camera.PixelSize;
        if (depth > 0 && Tint.A > 0)
            mesh.Rectangle(
                camera.ScreenToWorld(new Vector3(place.Centre, depth)),
                camera.Transform.Right * size.X,
                camera.Transform.Up * size.Y
            );
    }

    protected override void OnCreate() =>
        (owner, Material.AlwaysOnTop) = (Object.GetInParents<IPlayerController>(), true);

    protected override void OnEnable()
    {
        base.OnEnable();
        Shown.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Shown.Remove(this);
    }

    private Rect PlaceIn(Camera camera)
    {
        var picture = camera.PixelSize.Y;
        var shape = new Vector2(Sprite is null ? 0 : (float)Sprite.Width / Sprite.Height, 1);
        return Rect.Around(
            camera.WorldToScreen(Transform.Position).AsVector2() + Vector2.UnitY * Lift * picture,
            shape * TypeSize * LineHeight * picture * Transform.LocalScale.Y
        );
    }

    private bool IsInTheWay(Rect place, Camera camera)
    {
        foreach (var rival in Shown)
            if (rival.Importance > Importance && !rival.RoomIn(camera).Overlap(place).IsEmpty)
                return true;
        return !IsVerdict
            && Ball.Current is { } ball
            && place.Contains(camera.WorldToScreen(ball.Position).AsVector2());
    }

    /// <summary>What it needs clear of other tags: its own place, and that of the user's arrow above it.</summary>
    private Rect RoomIn(Camera camera)
    {
        var place = PlaceIn(camera);
        return IsUnderArrow ? place with { Max = place.Max + Vector2.UnitY * ArrowRoom * camera.PixelSize.Y } : place;
    }
}
