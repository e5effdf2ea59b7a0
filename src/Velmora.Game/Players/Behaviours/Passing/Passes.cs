using Velmora.MatchEngine.Enums;

namespace Velmora.MatchEngine.Players.Behaviours;

/// <summary>How a pass and a corner are played, whether the computer or the user asked for them.</summary>
internal static class Passes
{
    private const float TO_PENALTY_BOX = 9.15f;
    private const float TO_TARGET = 0.8f;
    private const float DIRECTION_MULTIPLIER = 7;
    private const float PROGRESS_TO_ATTACK_A_CORNER = 0.8f;

    /// <summary>Half the length and half the width of the area that a corner is aimed into.</summary>
    private static readonly Vector2 cornerBox = new(8, 16);

    extension(PlayerBase player)
    {
        /// <summary>Slows down and turns to a pass; true in the frame in which he faces it and plays it.</summary>
        public bool PlayPass(in PlayerBase.PassTarget pass, bool lofted, Acts act)
        {
            player.CurrentAct = act;
            player.GameTeam.KeepPlayerBehavioursForAShortTime();
            player.Stop(player.Frame.DeltaTime);
            var line = pass.Position - player.Position;
            if (!player.LookTo(player.Frame.DeltaTime, line))
                return false;

            player.PassingTarget = pass.ActualTarget;
            if (lofted)
            {
                var beyond = EngineSettings.Current.CrossTargetAdditionNormalByDistance.Evaluate(line.Length());
                player.Cross(pass.Position + line.Normalized * (beyond * pass.PassPower));
            }
            else
                player.Pass(pass.Position, player.SpeedModForPassing() * pass.PassPower);
            return true;
        }

        /// <summary>A spot in the box, drawn towards the team-mate nearest to it and then over his head.</summary>
        public Vector3 AimCorner()
        {
            var scatter = new Vector3(
                Chance.Range(-cornerBox.X, cornerBox.X),
                0,
                Chance.Range(-cornerBox.Y, cornerBox.Y)
            );
            var spot = player.Frame.TargetGoalNet.Position - player.GoalDirection * TO_PENALTY_BOX + scatter;
            var nearest = new Ranking<Vector3>(1);
            foreach (var teammate in player.Frame.Teammates)
                nearest.Add(teammate.Position, teammate.DistanceTo(spot));
            return Vector3.Blend(spot, nearest.First, TO_TARGET)
                + (nearest.First - player.Position).Normalized * DIRECTION_MULTIPLIER;
        }

        /// <summary>Swings the corner in, and sends everybody who is up for it after the ball.</summary>
        public void TakeCorner(Vector3 target)
        {
            player.Cross(target);
            foreach (var teammate in player.GameTeam.GamePlayers)
                if (teammate.PlayerFieldProgress > PROGRESS_TO_ATTACK_A_CORNER)
                    teammate.ActivateBehaviour(nameof(BallChasingWithoutCondition));
        }
    }
}
