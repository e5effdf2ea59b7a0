/*
 * Turns a player's rated skills into the numbers used in one match, in two stages. The constructor
 * stores the picks and runs Setup, which puts each rating through a curve from PlayerSkillCurves
 * and keeps the result as a whole number. The getters then multiply some of those by a modifier
 * from EngineSettings, read afresh at each call. PlayerSkillCurves.Current must therefore be
 * usable before a player is built, while a changed modifier takes effect without another Setup.
 */
using Velmora.Data;
using Velmora.Database;

namespace Velmora.MatchEngine;

/// <summary>A player as picked for one match: his shirt, his position and the skills that he brings to the pitch.</summary>
public sealed class MatchPlayer
{
    /// <summary>
    /// The floor of GetDribbleSpeedModifier: a dribble speed of 0 still keeps 0.75 of top speed, 60
    /// gives 0.6 * 0.25 + 0.75 = 0.9, and 100 gives 1. Nothing clamps it, so a dribble speed above
    /// 100 gives a share above 1.
    /// </summary>
    private const float SlowestDribble = 0.75f;

    public MatchPlayer(int number, PlayerEntry player, Positions position)
    {
        (Number, Player, Position) = (number, player, position);
        Setup();
    }

    public PlayerEntry Player { get; }
    public Positions Position { get; }
    public int Number { get; }

    public int ActualStrength { get; set; }
    public int ActualAcceleration { get; set; }
    public int ActualTopSpeed { get; set; }
    public int ActualDribbleSpeed { get; set; }
    public int ActualPassing { get; set; }
    public int ActualLongBall { get; set; }
    public int ActualAgility { get; set; }
    public int ActualShooting { get; set; }
    public int ActualShootPower { get; set; }
    public int ActualPositioning { get; set; }
    public int ActualReaction { get; set; }
    public int ActualBallControl { get; set; }
    public int ActualTackling { get; set; }
    public int ActualBallKeeping { get; set; }
    public int ActualJump { get; set; }

    /// <summary>
    /// The curves work on 0 to 1 and the skills on 0 to 100, hence the scaling both ways. The f in
    /// 100f matters: whole-number division would turn each skill below 100 into 0. A skill of 80 on
    /// a curve that gives 0.75 there becomes 75.
    /// </summary>
    public static int ModifySkill(int skill, KeyframeCurve curve) =>
        Scalar.RoundToInt(curve.Evaluate(skill / 100f) * 100);

    /// <summary>Derives the match skills from the rated ones.</summary>
    public void Setup()
    {
        // Starts from the ratings in Player, not from the present Actual values, so a second call
        // does not compound the curves but does overwrite whatever was assigned to those
        // properties since.
        var curves = PlayerSkillCurves.Current;
        ActualStrength = ModifySkill(Player.strength, curves.StrengthCurve);
        ActualAcceleration = ModifySkill(Player.acceleration, curves.SpeedCurve);
        ActualTopSpeed = ModifySkill(Player.topSpeed, curves.SpeedCurve);
        ActualDribbleSpeed = ModifySkill(Player.dribbleSpeed, curves.DribbleSpeedCurve);
        ActualPassing = ModifySkill(Player.passing, curves.PassingCurve);
        ActualLongBall = ModifySkill(Player.longBall, curves.PassingCurve);
        ActualAgility = ModifySkill(Player.agility, curves.AgilityCurve);
        ActualShooting = ModifySkill(Player.shooting, curves.ShootingCurve);
        ActualShootPower = ModifySkill(Player.shootPower, curves.ShootingCurve);
        ActualPositioning = ModifySkill(Player.positioning, curves.PositioningCurve);
        ActualReaction = ModifySkill(Player.reaction, curves.ReactionCurve);
        ActualBallControl = ModifySkill(Player.ballControl, curves.BallControlCurve);
        ActualTackling = ModifySkill(Player.tackling, curves.TacklingCurve);
        ActualBallKeeping = ModifySkill(Player.ballKeeping, curves.TacklingCurve);
        ActualJump = ModifySkill(Player.jump, curves.JumpingCurve);
    }

    public float GetStrength() => EngineSettings.Current.StrengthModifier * ActualStrength;

    public float GetAcceleration() => EngineSettings.Current.AccerelationModifier * ActualAcceleration;

    public float GetTopSpeed() => EngineSettings.Current.TopSpeedModifier * ActualTopSpeed;

    public float GetDribbleSpeed() => EngineSettings.Current.DribbleModifier * ActualDribbleSpeed;

    /// <summary>The share of his top speed that he keeps with the ball at his feet.</summary>
    public float GetDribbleSpeedModifier() => GetDribbleSpeed() / 100 * (1 - SlowestDribble) + SlowestDribble;

    public float GetAgility() => EngineSettings.Current.AgilityModifier * ActualAgility;

    public float GetShooting() => EngineSettings.Current.ShootingModifier * ActualShooting;

    public float GetLongBall() => EngineSettings.Current.PassingModifier * ActualLongBall;
}
