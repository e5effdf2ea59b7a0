/*
 * Keeps an offside line for each goal and marks the players caught beyond it. OnAfterUpdate moves
 * the lines through CalculateOffsideLine; AssignOffsides sets CaughtInOffside on a kicker's
 * team-mates, and ResetOffsides clears it when a restart is awarded.
 */
using Velmora.MatchEngine.Players;

namespace Velmora.MatchEngine;

public sealed partial class MatchManager
{
    /// <summary>Moves a goal's offside line to the nearest of the ball, halfway and the second-last defender.</summary>
    public void CalculateOffsideLine(
        float midPointX,
        float ballPosX,
        Transform offsideLine,
        GoalNet goalNet,
        PlayerBase[] players
    )
    {
        if (players.Length < 2)
            return;
        var goalX = goalNet.Position.X;
        float Depth(float x) => Math.Abs(x - goalX);

        // Infinity lets the first two players fill both places. With the goal at 0 and players at
        // 1, 20 and 25, secondLast is 20; a ball at 30 leaves the line at 20, one at 10 pulls it
        // to 10.
        var (last, secondLast) = (float.PositiveInfinity, float.PositiveInfinity);
        foreach (var player in players)
        {
            var x = player.Position.X;
            if (Depth(x) < Depth(last))
                (last, secondLast) = (x, last);
            else if (Depth(x) < Depth(secondLast))
                secondLast = x;
        }

        var ballOrHalfway = Depth(ballPosX) > Depth(midPointX) ? midPointX : ballPosX;
        var line = Depth(ballOrHalfway) < Depth(secondLast) ? ballOrHalfway : secondLast;
        offsideLine.Position = offsideLine.Position with { X = Scalar.Clamp(line, 0, fieldEndX) };
    }

    /// <summary>Flags the team-mates of a kicker who stand offside: the ball will ignore them.</summary>
    public void AssignOffsides(GameTeam gameTeam, PlayerBase except)
    {
        foreach (var player in gameTeam.GamePlayers)
            if (player != except && player.IsInOffside)
                player.CaughtInOffside = true;
    }

    public void ResetOffsides()
    {
        foreach (var player in AllPlayers)
            player.CaughtInOffside = false;
    }
}
