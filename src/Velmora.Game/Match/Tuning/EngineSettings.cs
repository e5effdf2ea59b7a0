/*
 * Gathers the match tuning in one shared instance, which other classes reach through Current. Most
 * of it is plain data, but a few methods at the end wrap a curve or formula so that callers need
 * not know which fields belong together. MatchPlayer takes its skill modifiers from here, and
 * RunForwardWithBallBehaviour its running curves. The fields are public and writable, so a change
 * reaches the code that reads them through Current from its next read on.
 */
using Velmora.Scriptables;

namespace Velmora.MatchEngine;

/// <summary>The numbers and curves that decide how a match plays. The content file says what each one does.</summary>
public sealed class EngineSettings : SerializedSingletonScriptable<EngineSettings>
{
    public required KeyframeCurve BallControlDifficultyCurveByImpactPulseCurve;
    public required KeyframeCurve BallControlHeightMultiplierCurve;
    public required float BallControlMaxBallImpulse;

    /// <summary>
    /// Read by PassHeight and CrossHeight, with the distance as input and a launch angle as output,
    /// despite the word height in the names.
    /// </summary>
    public required KeyframeCurve passHeightDistanceCurve;
    public required KeyframeCurve crossHeightDistanceCurve;
    public required KeyframeCurve ShootHeightByBallHeightCurve;
    public required KeyframeCurve CrossTargetAdditionNormalByDistance;
    public required KeyframeCurve CrossingBehindDistanceByFieldProgress;

    public required float PositioningMistakeModifier;
    public required float PositioningMistakeUpdateInPerSeconds;

    /// <summary>
    /// The two ends of the ramp in LongBallSkillPercentageAtDistance: the minimum maps to 0 and the
    /// maximum to 1, so the maximum must be the larger. With 20 and 40, a pass over 25 gives (25 -
    /// 20) / (40 - 20) = 0.25.
    /// </summary>
    public required float LongBallSkillActivationDistanceMin;
    public required float LongBallSkillActivationDistanceMax;

    /// <summary>
    /// Factors for the getters of MatchPlayer, applied after the skill curves: 1 leaves a skill as
    /// it is, and 0.9 turns a strength of 80 into 72. They hold for both sides alike, since the
    /// getters read the one shared instance.
    /// </summary>
    public required float StrengthModifier;
    public required float AccerelationModifier;
    public required float TopSpeedModifier;
    public required float AgilityModifier;
    public required float ShootingModifier;
    /// <summary>
    /// Scales the long-ball skill in MatchPlayer.GetLongBall.
    /// </summary>
    public required float PassingModifier;
    /// <summary>
    /// Scales the dribble speed, and through it the share of top speed kept with the ball, which
    /// never falls to 0 because MatchPlayer adds a floor.
    /// </summary>
    public required float DribbleModifier;

    /// <summary>
    /// The base of ShootRoll, in percent before the distance, the angle and the caller's modifier
    /// are applied. Raising it makes computer players shoot more often at each angle and distance
    /// where the roll can succeed.
    /// </summary>
    public required float AI_ShootTolerance;
    public required KeyframeCurve AI_ShootToleranceDistanceCurveMod;
    public required KeyframeCurve AI_ShootToleranceDividerAngleCurveMod;
    public required KeyframeCurve AI_DistanceToAngleCurveMod;

    public required float Ball_MinHitVelocity;
    public required float Tackling_Difficulty;

    public required float Angle_Power;
    public required float Angle_Multi;
    public required float Angle_Distance_Power;
    public required KeyframeCurve Angle_PlayerProgress;

    public required KeyframeCurve PassingAngleCurve;
    public required float PassingPlayerVelocityModifier;
    public required float PassingDistancePlayerVelocityModifier;
    public required float PassingBackwardMaxDistance;
    public required float PassingOptionPriorityPower;
    public required float PassingOptionDistanceToPriority;
    public required float PassingCrossPriority;
    public required float MinimumPassDistance;
    public required float PassingFieldBoundCheck;
    public required float PassingMiddlePriority;
    public required float XPowerPow;
    public required ThroughtPassOption[] ThroughtPassOptions;

    public required KeyframeCurve PassPowerDistanceCurve;
    public required KeyframeCurve PassPowerReceiverSpeedCurve;
    public required float PassPowerCrossMod;
    public required KeyframeCurve PassPowerByPassAngleCurve;
    public required KeyframeCurve PassPowerByAngledPassDistanceCurve;

    public required KeyframeCurve CanSeeSecureAngleModifierByBallProgressCurve;
    public required float CanSeeSecureAngleBetweenPasserAndThread;
    public required float CanSeePredictPositionVelocityMod;
    public required KeyframeCurve CanSeeThreadDistanceAdditionByBallProgress;
    public required KeyframeCurve CanSeeAngleModByDistanceCurve;
    public required KeyframeCurve PassingCrossBlockApproveDistanceToTargetByDistance;
    public required KeyframeCurve PassingCrossBlockApproveDistanceToPasserByDistance;

    public required float CurvedBallHitPositionVectorModifier;
    public required float CurvedBallHitDirectionLerper;

    public required bool IsDirectionErrorEnabled;
    public required KeyframeCurve DirectionErrorModByVelocityCurve;
    public required KeyframeCurve DirectionErrorSkillModCurve;

    public required float ShootingForwardAxisMultiplier;
    public required float ShootingUpAxisDistanceMultiplier;
    public required KeyframeCurve ShootPowerByDistanceCurve;
    public required KeyframeCurve ShootPowerBySkillCurve;
    public required float ShootingBlockAngle;
    public required KeyframeCurve ShootErrorRemoveByDistance;

    public required float MinimumDistanceToTeammates;
    /// <summary>
    /// Indexed by the number behind RunForwardWithBallBehaviour.ForwardCurve: 0 is EarlyToGoal, 1
    /// Wingman, 2 MostlyStraight. It needs an entry for each, in that order, or the lookup throws
    /// or picks the wrong run. Each curve takes the ball progress and gives the weight of the
    /// goal's direction against straight up the pitch.
    /// </summary>
    public required KeyframeCurve[] RunningForwardCurves;
    public required float RunForwardLerpSpeed;
    public required KeyframeCurve RunForwardLerpCurve;
    public required float RunForwardAngleLerpMod;
    public required KeyframeCurve AvoidanceCurve;

    public required KeyframeCurve BallChasingChaserToBallDistanceAdditionCurve;
    public required float BallMagnetRadius;
    public required float BallMagnetPower;

    public required float AgileToDirectionWhenHoldingBallModifier;
    public required KeyframeCurve AgileToDirectionAngleDifferencyHardness;
    public required KeyframeCurve AgileToDirectionMoveSpeedHardness;

    public required KeyframeCurve BestOptionToTargetMaxDistanceByBallProgressCurve;
    public required float BestOptionToTargetGKAddition;
    public required float BallChasingDistanceGKAddition;
    public required KeyframeCurve[] JoinTheAttackCurves;

    /// <summary>The launch angle of a pass over this distance.</summary>
    public float PassHeight(float distance) => passHeightDistanceCurve.Evaluate(distance);

    /// <summary>The launch angle of a cross over this distance.</summary>
    public float CrossHeight(float distance) => crossHeightDistanceCurve.Evaluate(distance);

    /// <summary>How much, from 0 to 1, a pass over this distance asks for long-ball skill rather than passing skill.</summary>
    public float LongBallSkillPercentageAtDistance(float distance) =>
        Scalar.InverseLerp(LongBallSkillActivationDistanceMin, LongBallSkillActivationDistanceMax, distance);

    /// <summary>Rolls whether a computer player shoots from this angle and distance.</summary>
    public bool ShootRoll(float angle, float distance, float toleranceMod)
    {
        // Distance counts twice: here as a direct factor on the chance, and below as a weight on
        // the angle before that is looked up.
        var byDistance = AI_ShootToleranceDistanceCurveMod.Evaluate(distance);
        var weightedAngle = angle * AI_DistanceToAngleCurveMod.Evaluate(distance);
        // The lookup uses the weighted angle, so this curve's keys must cover angle times distance
        // weight, not the bare angle: 30 with a weight of 1.5 is read at 45.
        var angleDivider = AI_ShootToleranceDividerAngleCurveMod.Evaluate(weightedAngle);
        // The right side is a percentage. With 0.8 by distance, a tolerance of 50, a modifier of 1
        // and a divider of 2 it is 20, so about one roll in five succeeds. A result of 0 or less
        // never does, and one above 100 always does.
        return Chance.Range(0f, 100f) < byDistance * (AI_ShootTolerance * toleranceMod) / angleDivider;
    }
}
