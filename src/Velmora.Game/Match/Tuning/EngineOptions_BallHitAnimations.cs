/*
 * Holds data without logic: a switch for each animator variable, lists of names, blocking times
 * and ball heights, shared as a singleton.
 */
using Velmora.MatchEngine.Players.PlayerController;
using Velmora.Scriptables;
using Velmora.Utilities;

namespace Velmora.MatchEngine.EngineOptions;

/// <summary>Which kicks and headers players use at which ball height, and how long each keeps them busy.</summary>
public sealed class EngineOptions_BallHitAnimations : SerializedSingletonScriptable<EngineOptions_BallHitAnimations>
{
    public required SerializableEnumDictionary<PlayerAnimatorVariable, bool> AnimSettings;
    public required string[] BlockBehavioursWhenThisClipsAreaPlaying;
    public required string[] BallHitActionBlockers;
    public required float BlockForVolley;
    public required float BlockForHeader;
    public required float BlockForGroundHeader;
    public required float Header_VelMulti;
    /// <summary>
    /// Despite the capitals, these are instance fields and not constants: their values come with
    /// the object, and can be altered while the program runs.
    /// </summary>
    public required float BALL_HEIGHT_VOLLEY_END;
    public required float BALL_HEIGHT_VOLLEY_START;
    public required float BALL_HEIGHT_GROUND_HEADER_UNTIL;
    public required float SPECIAL_BALL_HIT_TIME_OFFSET;
}
