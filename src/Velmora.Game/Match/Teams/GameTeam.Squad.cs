/*
 * Builds the side from a team sheet and takes it down again. SetTeam chooses the manager, disposes
 * of the previous players, prepares the kits and then creates one player for each slot through
 * CreateBasePlayer, which picks the class by position. The order matters, since creation reads the
 * kit fields. The resulting GamePlayers array is what the rest of the side works on.
 */
using Velmora.Data;
using Velmora.Database;
using Velmora.MatchEngine.Graphics;
using Velmora.MatchEngine.Players;
using Velmora.MatchEngine.Players.Positions;
using Velmora.MatchEngine.Tactics;

namespace Velmora.MatchEngine;

public sealed partial class GameTeam
{
    /// <summary>
    /// Filled by SetTeam and handed to each new player, so CreateBasePlayer is of use only after
    /// the kits are set.
    /// </summary>
    private Material mainKit = null!;
    private Material gkKit = null!;

    /// <summary>Puts a team sheet's players on the pitch, in their kits.</summary>
    public void SetTeam(MatchTeam team)
    {
        Log.Info($"[GameTeam] Set Team to {team.Team.TeamName}");
        Team = team;
        var match = MatchManager.Required;
        // The AI manager only keeps the references it gets here. It reads the opponent's team when
        // it runs, so the other side may still be without one at this point.
        tacticManager =
            match.UserTeam == this
                ? new UserManager()
                : new AIManagerHandler(TeamId == 1, this, match.OpponentOf(this));
        // Must run while GamePlayers still holds the old players; once the array is replaced, they
        // could no longer be disposed of from here.
        Clear();

        var kit = team.Team.GetKit(team.Kit);
        mainKit = InGameKitMaterial.Current.GetMaterial(kit.KitMaterial, kit.Color1, kit.Color2);
        gkKit = InGameKitMaterial.Current.GetMaterial(kit.GKKitMaterial, kit.GKColor1, kit.GKColor2);

        // Used only to name the slot in the error below. The class of a player follows from his
        // own Position on the sheet.
        var positions = FormationRules.GetTeamFormation(team.Formation).Positions;
        // Players past SquadSize on the sheet are not created, and a shorter sheet gives a shorter
        // array.
        GamePlayers = new PlayerBase[Math.Min(team.Players.Length, TeamEntry.SquadSize)];
        for (var slot = 0; slot < GamePlayers.Length; slot++)
        {
            var player = CreateBasePlayer(team.Players[slot]);
            Log.Info($"Created player {slot}");
            // The slot then stays null, so the other players keep their indices. Clear and Behave
            // both check for such a gap.
            if (player is null)
                Log.Error($"Position {positions[slot]} is not implemented.");
            else
                GamePlayers[slot] = player;
        }
    }

    public void Clear()
    {
        foreach (var player in GamePlayers)
            player?.Dispose();
        // Leaves an empty array instead of disposed players, so a second call does nothing.
        GamePlayers = [];
    }

    /// <summary>A new player of the class that plays this position; none for an unknown position.</summary>
    public PlayerBase? CreateBasePlayer(MatchPlayer matchPlayer) =>
        matchPlayer.Position switch
        {
            Positions.GK => new GK(this, matchPlayer, gkKit),
            Positions.RB => new RB(this, matchPlayer, mainKit),
            Positions.LB => new LB(this, matchPlayer, mainKit),
            Positions.CB => new CB(this, matchPlayer, mainKit),
            Positions.CB_R => new CB_R(this, matchPlayer, mainKit),
            Positions.CB_L => new CB_L(this, matchPlayer, mainKit),
            Positions.DMF => new DMF(this, matchPlayer, mainKit),
            Positions.DMF_R => new DMF_R(this, matchPlayer, mainKit),
            Positions.DMF_L => new DMF_L(this, matchPlayer, mainKit),
            Positions.CM => new CMF(this, matchPlayer, mainKit),
            Positions.CM_L => new CMF_L(this, matchPlayer, mainKit),
            Positions.CM_R => new CMF_R(this, matchPlayer, mainKit),
            Positions.RMF => new RMF(this, matchPlayer, mainKit),
            Positions.LMF => new LMF(this, matchPlayer, mainKit),
            Positions.AMF => new AMF(this, matchPlayer, mainKit),
            Positions.AMF_R => new AMF_R(this, matchPlayer, mainKit),
            Positions.AMF_L => new AMF_L(this, matchPlayer, mainKit),
            Positions.LW => new LW(this, matchPlayer, mainKit),
            Positions.RW => new RW(this, matchPlayer, mainKit),
            Positions.ST => new ST(this, matchPlayer, mainKit),
            Positions.ST_L => new ST_L(this, matchPlayer, mainKit),
            Positions.ST_R => new ST_R(this, matchPlayer, mainKit),
            _ => null,
        };
}
