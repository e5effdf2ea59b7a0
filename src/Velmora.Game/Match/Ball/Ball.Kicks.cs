using Velmora.Events;
using Velmora.MatchEngine.EngineOptions;
using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Events;
using Velmora.MatchEngine.Graphics.EventRenderer;
using Velmora.MatchEngine.Players;

namespace Velmora.MatchEngine;

public sealed partial class Ball
{
    private const float HighestDivot = 0.2f;
    private const int KickMark = 0;
    private const float IndicatorHeight = 0.05f;
    private const float IndicatorInsideLines = 1;

    /// <summary>A cross still touches the grass as it leaves, which must not count as its landing.</summary>
    private const int CrossGraceSteps = 2;

    private float crossHeight;
    private float crossCollisionCheck;

    /// <summary>Raised after every kick, with the kicker's side.</summary>
    public event Action<GameTeam>? OnBallHit;

    /// <summary>Where the cross in the air is expected to land.</summary>
    public Vector3 CrossTarget { get; set; }

    /// <summary>Whether a cross is in the air.</summary>
    public bool IsOnCrossMode
    {
        get;
        set => crossIndicator.SetActive(field = value);
    }

    /// <summary>The velocity that carries a ball launched at this angle to the target, in a vacuum.</summary>
    public static Vector3 calcBallisticVelocityVector(Vector3 source, Vector3 target, float angle)
    {
        var way = target - source;
        var (distance, radians) = (way.Flat.Length(), angle * Scalar.ToRadians);
        var slope = MathF.Tan(radians);
        var speed = MathF.Sqrt(
            (distance + 0.5f * way.Y / slope) * PhysicsWorld.Gravity.Length() / MathF.Sin(2 * radians)
        );
        return speed * (way with { Y = distance * slope }).Normalized;
    }

    public static void ClampVelocity(ref Vector3 velocity)
    {
        var slowest = EngineSettings.Current.Ball_MinHitVelocity;
        if (velocity.Length() < slowest)
            velocity = velocity.Normalized * slowest;
    }

    /// <summary>Judges offside at the moment of a kick. The first kick after a stoppage also restarts play.</summary>
    public static void AssignOffsides(PlayerBase hitter, bool ignoreOffside)
    {
        if (MatchManager.Current is not { } match)
            return;
        if (ignoreOffside)
            match.ResetOffsides();
        else
            match.AssignOffsides(hitter.GameTeam, except: hitter);
        match.MatchFlags = MatchStatus.Playing;
    }

    public void Pass(Vector3 target, PlayerBase hitter, float speedMod, bool ignoreOffside)
    {
        var settings = EngineSettings.Current;
        var distance = Vector3.Distance(Position, target);
        var longBallShare = settings.LongBallSkillPercentageAtDistance(distance);
        ApplyError(
            ref target,
            Scalar.Lerp(hitter.MatchPlayer.ActualPassing, hitter.MatchPlayer.ActualLongBall, longBallShare)
        );

        var required = calcBallisticVelocityVector(Position.Flat, target, settings.PassHeight(distance));
        Log.Info($"[Ball] Pass => {required.Length()} required salt velocity.");
        var velocity = required * settings.PassPowerDistanceCurve.Evaluate(distance) * speedMod;
        if (!hitter.IsThrowHolder)
            EventManager.Trigger(new PlayerPassEvent(hitter, velocity.Length()));
        BallHit(hitter, velocity, ignoreOffside);
        Match.DelayBehaviourSelectionByReactionSkill();
        Log.Info($"[Ball] Pass => {velocity.Length()} magniute");
    }

    public void Cross(Vector3 target, PlayerBase playerBase, bool ignoreOffside)
    {
        var settings = EngineOptions_CrossBallSettings.Current;
        ApplyError(ref target, playerBase.MatchPlayer.GetLongBall());
        var aim = settings.CrossPoint(playerBase.Position, target);
        var angle =
            EngineSettings.Current.CrossHeight(Vector3.Distance(playerBase.Position, aim))
            + Position.Y
            - HeightRemovalByHeight().Length();
        var velocity = calcBallisticVelocityVector(Position, aim, angle);
        // A throw to a man at the thrower's feet has no arc at this angle: no ball leaves, so none may be awaited.
        if (float.IsNaN(velocity.Length()))
            return;
        crossHeight = velocity.Y;

        BallHit(playerBase, velocity, ignoreOffside);
        Match.DelayBehaviourSelectionByReactionSkill();
        if (!playerBase.IsThrowHolder)
            EventManager.Trigger(new PlayerCrossEvent(playerBase, velocity.Length()));

        CrossTarget = settings.TargetPointForDrag(playerBase.Position, aim).Flat;
        crossIndicator.Transform.Position = Match.InsideLines(aim, IndicatorInsideLines) with { Y = IndicatorHeight };
        IsOnCrossMode = true;
        crossCollisionCheck = Clock.Time + CrossGraceSteps * Clock.PhysicsStep;
        Log.Info($"[Ball] Cross => {velocity.Length()} magniute");
    }

    public void Shoot(Vector3 velocity, PlayerBase hitter)
    {
        Log.Info("[Ball] Shoot");
        EventManager.Trigger(new PlayerShootEvent(hitter, velocity.Length()));
        BallHit(hitter, velocity, ignoreOffside: false);
    }

    /// <summary>Sends the ball off. A velocity that is not a number is ignored.</summary>
    public void BallHit(PlayerBase hitter, Vector3 velocity, bool ignoreOffside)
    {
        if (float.IsNaN(velocity.Length()))
            return;
        if (Position.Y < HighestDivot && velocity.Length() > Chance.Range(0, 100))
            DirtRenderer.Current?.SetPosition(KickMark, Position, Quaternion.Identity);

        velocity -= HeightRemovalByHeight();
        AssignOffsides(hitter, ignoreOffside);
        Release();
        ClampVelocity(ref velocity);
        Log.Info($"[Ball] Velocity => {velocity}");
        physicsBody.Velocity = physicsBody.AngularVelocity = velocity;
        OnBallHit?.Invoke(hitter.GameTeam);
    }

    /// <summary>The lift that a kick does without because the ball is in the air already.</summary>
    public Vector3 HeightRemovalByHeight() =>
        Vector3.Up * EngineSettings.Current.ShootHeightByBallHeightCurve.Evaluate(Position.Y);
}
