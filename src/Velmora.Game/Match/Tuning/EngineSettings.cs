using Velmora.Scriptables;

namespace Velmora.MatchEngine;

/// <summary>The numbers and curves that decide how a match plays. The content file says what each one does.</summary>
public sealed class EngineSettings : SerializedSingletonScriptable<EngineSettings>
{
    public required KeyframeCurve BallControlDifficultyCurveByImpactPulseCurve;
    public required KeyframeCurve BallControlHeightMultiplierCurve;
    public float BallControlMaxBallImpulse = 2;

    public required KeyframeCurve passHeightDistanceCurve;
    public required KeyframeCurve crossHeightDistanceCurve;
    public required KeyframeCurve ShootHeightByBallHeightCurve;
    public required KeyframeCurve CrossTargetAdditionNormalByDistance;
    public required KeyframeCurve CrossingBehindDistanceByFieldProgress;

    public float PositioningMistakeModifier = 0.1f;
    public float PositioningMistakeUpdateInPerSeconds = 3;

    public float LongBallSkillActivationDistanceMin = 15;
    public float LongBallSkillActivationDistanceMax = 25;

    public float StrengthModifier = 1;
    public float AccerelationModifier = 0.05f;
    public float TopSpeedModifier = 0.05f;
    public float AgilityModifier = 1;
    public float ShootingModifier = 1;
    public float PassingModifier = 1;
    public float DribbleModifier = 1;

    public float AI_ShootTolerance = 25;
    public required KeyframeCurve AI_ShootToleranceDistanceCurveMod;
    public required KeyframeCurve AI_ShootToleranceDividerAngleCurveMod;
    public required KeyframeCurve AI_DistanceToAngleCurveMod;

    public float Ball_MinHitVelocity = 5;
    public float Tackling_Difficulty = 2;

    public float Angle_Power = 1.25f;
    public float Angle_Multi = 0.002f;
    public float Angle_Distance_Power = 0.8f;
    public required KeyframeCurve Angle_PlayerProgress;

    public required KeyframeCurve PassingAngleCurve;
    public float PassingPlayerVelocityModifier = 0.25f;
    public float PassingDistancePlayerVelocityModifier = 0.01f;
    public float PassingBackwardMaxDistance = 20;
    public float PassingOptionPriorityPower = 5;
    public float PassingOptionDistanceToPriority = 0.1f;
    public float PassingCrossPriority = 10;
    public float MinimumPassDistance = 3;
    public float PassingFieldBoundCheck = 5;
    public float PassingMiddlePriority = 0.2f;
    public float XPowerPow = 1;
    public required ThroughtPassOption[] ThroughtPassOptions;

    public required KeyframeCurve PassPowerDistanceCurve;
    public required KeyframeCurve PassPowerReceiverSpeedCurve;
    public float PassPowerCrossMod = 1.5f;
    public required KeyframeCurve PassPowerByPassAngleCurve;
    public required KeyframeCurve PassPowerByAngledPassDistanceCurve;

    public required KeyframeCurve CanSeeSecureAngleModifierByBallProgressCurve;
    public float CanSeeSecureAngleBetweenPasserAndThread = 20;
    public float CanSeePredictPositionVelocityMod = 3;
    public required KeyframeCurve CanSeeThreadDistanceAdditionByBallProgress;
    public required KeyframeCurve CanSeeAngleModByDistanceCurve;
    public required KeyframeCurve PassingCrossBlockApproveDistanceToTargetByDistance;
    public required KeyframeCurve PassingCrossBlockApproveDistanceToPasserByDistance;

    public float CurvedBallHitPositionVectorModifier = 0.25f;
    public float CurvedBallHitDirectionLerper = 0.25f;

    public bool IsDirectionErrorEnabled;
    public required KeyframeCurve DirectionErrorModByVelocityCurve;
    public required KeyframeCurve DirectionErrorSkillModCurve;

    public float ShootingForwardAxisMultiplier = 2;
    public float ShootingUpAxisDistanceMultiplier = 4;
    public required KeyframeCurve ShootPowerByDistanceCurve;
    public required KeyframeCurve ShootPowerBySkillCurve;
    public float ShootingBlockAngle = 10;
    public required KeyframeCurve ShootErrorRemoveByDistance;

    public float MinimumDistanceToTeammates = 3.5f;
    public required KeyframeCurve[] RunningForwardCurves;
    public float RunForwardLerpSpeed = 1;
    public KeyframeCurve RunForwardLerpCurve = new();
    public float RunForwardAngleLerpMod = 20;
    public required KeyframeCurve AvoidanceCurve;

    public required KeyframeCurve BallChasingChaserToBallDistanceAdditionCurve;
    public float BallMagnetRadius = 2;
    public float BallMagnetPower = 1;

    public float AgileToDirectionWhenHoldingBallModifier = 2;
    public required KeyframeCurve AgileToDirectionAngleDifferencyHardness;
    public required KeyframeCurve AgileToDirectionMoveSpeedHardness;

    public required KeyframeCurve BestOptionToTargetMaxDistanceByBallProgressCurve;
    public float BestOptionToTargetGKAddition = -10;
    public float BallChasingDistanceGKAddition = 15;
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
        var byDistance = AI_ShootToleranceDistanceCurveMod.Evaluate(distance);
        var weightedAngle = angle * AI_DistanceToAngleCurveMod.Evaluate(distance);
        var angleDivider = AI_ShootToleranceDividerAngleCurveMod.Evaluate(weightedAngle);
        return Chance.Range(0f, 100f) < byDistance * (AI_ShootTolerance * toleranceMod) / angleDivider;
    }
}
