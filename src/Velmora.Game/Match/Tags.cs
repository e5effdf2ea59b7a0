namespace Velmora.MatchEngine;

/// <summary>The names by which the ball knows what it has hit or entered.</summary>
public static class Tags
{
    public const string PLAYER_LAYER = "Player";
    public const string BALL_LAYER = "Ball";
    public const string GOALNET_TAG = "GoalNet";
    public const string GOALOUT_TAG = "GoalOut";
    public const string WOODWORK_TAG = "Woodwork";
    public const string GOAL_ZONE_TAG = "GoalAction";
    public const string OUT_ZONE_TAG = "OutAction";
    public const string THROW_IN_ZONE_TAG = "ThrowInAction";
}
