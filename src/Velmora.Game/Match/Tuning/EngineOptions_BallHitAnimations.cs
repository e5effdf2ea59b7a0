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
    public float BlockForVolley = 1.5f;
    public float BlockForHeader = 0.75f;
    public float BlockForGroundHeader = 0.25f;
    public float Header_VelMulti = 0.5f;
    public float BALL_HEIGHT_VOLLEY_END = 1.75f;
    public float BALL_HEIGHT_VOLLEY_START = 1.5f;
    public float BALL_HEIGHT_GROUND_HEADER_UNTIL = 1.1f;
    public float SPECIAL_BALL_HIT_TIME_OFFSET = 0.2f;
}
