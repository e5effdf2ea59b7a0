using Velmora.MatchEngine.Enums;
using Velmora.MatchEngine.Players.Behaviours;

namespace Velmora.MatchEngine.Players.InputBehaviours;

/// <summary>The user's pass: to the team-mate nearest to where the stick points. At a corner, into the box.</summary>
public abstract class AbstractInputPassBehaviour : BaseBehaviour, IInputBehaviour
{
    /// <summary>Only a team-mate straight behind the stick's direction is out of reach.</summary>
    private const float WIDEST_ANGLE = 175;

    private PlayerBase.PassTarget passTarget;
    private float chosenInPossession;

    public bool IsTriggered { get; set; }
    public Vector3 InputDirection { get; set; }
    public abstract PlayerBase.PassType passType { get; }

    public override bool Behave(bool isAlreadyActive)
    {
        if (!IsTriggered && !isAlreadyActive)
            return false;
        IsTriggered = false;
        if (!isInputControlled || !HasTheBall)
            return false;
        if (Player.IsCornerHolder)
        {
            Player.TakeCorner(Player.AimCorner());
            return true;
        }

        // A pass that he was robbed of must not be played the next time he has the ball.
        if (!passTarget.IsValid || chosenInPossession != Player.ballHoldTime)
            (passTarget, chosenInPossession) = (ChoosePass(), Player.ballHoldTime);
        if (!passTarget.IsValid || !isAlreadyActive)
            return false;
        if (Player.PlayPass(passTarget, lofted: passType == PlayerBase.PassType.LongPass, Acts.InputPass))
            passTarget = default;
        return true;
    }

    private PlayerBase.PassTarget ChoosePass()
    {
        if (TeammateAimedAt() is not { } receiver)
            return default;
        var best = new Ranking<ThroughtPassPoint>(1);
        foreach (var point in Player.FindPassPositions(receiver))
            if (point.EnableUserInput && point.PassTypes.Contains(passType))
                best.Add(point, -point.Priority);
        if (best.Items is not [var option])
            return default;

        var pass = Player.AimPass(option.PassTypes[0], option.OptionName, option.Position, receiver);
        Announce($"[InputPassBehaviour] OptionName: {pass.OptionName}");
        Announce($"{pass}");
        return pass;
    }

    private PlayerBase? TeammateAimedAt()
    {
        var nearest = new Ranking<PlayerBase>(1);
        foreach (var teammate in teammates)
            if (
                teammate != Player
                && Vector3.Angle(InputDirection, DirectionTo(teammate.Position)) is var angle and < WIDEST_ANGLE
            )
                nearest.Add(teammate, angle);
        return nearest.First;
    }
}

/// <summary>The user's pass to feet.</summary>
public sealed class InputShortPassBehaviour : AbstractInputPassBehaviour
{
    public override PlayerBase.PassType passType => PlayerBase.PassType.ShortPass;
}

/// <summary>The user's lofted ball.</summary>
public sealed class InputCrossBehaviour : AbstractInputPassBehaviour
{
    public override PlayerBase.PassType passType => PlayerBase.PassType.LongPass;
}

/// <summary>The user's pass into the space ahead of a team-mate.</summary>
public sealed class InputThroughtPassBehaviour : AbstractInputPassBehaviour
{
    public override PlayerBase.PassType passType => PlayerBase.PassType.ThroughtPass;
}
