using Velmora.MatchEngine.Enums;

namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>Runs for a ball that is meant for him, however many others are nearer. He never chooses this himself.</summary>
public sealed class BallChasingWithoutCondition : BallChasingBehaviour
{
    public override bool Behave(bool isAlreadyActive)
    {
        if (!isAlreadyActive || !IsBallThereToChase)
            return false;
        RunForTheBall(ball.BallPosition(Player, AmITheChaser().Margin), Acts.GoingToGetTheBall_BallChasing);
        ChasingDistance = BallChasingDistance(Player);
        return true;
    }
}
