using Velmora.MatchEngine.EngineOptions;
using static Velmora.MatchEngine.Players.PlayerController.PlayerAnimatorVariable;

namespace Velmora.MatchEngine.Players.PlayerController;

public sealed partial class PlayerAnimator
{
    private const int RightFoot = 0;
    private const int LeftFoot = 1;
    private static readonly string[] Suffixes = ["_R", "_L"];

    /// <summary>PERF: each trigger's right- and left-footed twins, looked up by name once instead of at every kick.</summary>
    private static readonly PlayerAnimatorVariable?[][] Footed =
    [
        .. Suffixes.Select(suffix =>
            Enum.GetValues<PlayerAnimatorVariable>()
                .Select(variable =>
                    Enum.TryParse<PlayerAnimatorVariable>(StemOf(variable) + suffix, out var footed)
                        ? footed
                        : (PlayerAnimatorVariable?)null
                )
                .ToArray()
        ),
    ];

    /// <summary>Whether one of the named clips is playing, or fading in.</summary>
    public bool IsCurrentClipBlocker(string[] blockers)
    {
        // A transition counts as the state it leads to, so the state's name answers for both.
        var playing = animator.StateName();
        foreach (var name in blockers)
            if (name == playing)
                return true;
        return false;
    }

    /// <summary>Starts the clip that suits the ball's height, with the foot that suits the kick's side.</summary>
    /// <param name="result">The chosen clip, under its right-footed name.</param>
    /// <returns>False when a blocking clip is playing and nothing was started.</returns>
    public bool PlayBallHitAnimation(
        Vector3 targetVelocity,
        PlayerAnimatorVariable defaultAnim,
        out PlayerAnimatorVariable result,
        float ballHoldTime,
        bool disableVolley
    )
    {
        result = defaultAnim;
        var options = EngineOptions_BallHitAnimations.Current;
        if (IsCurrentClipBlocker(options.BallHitActionBlockers))
            return false;

        var isFirstTime = Clock.Time < ballHoldTime + options.SPECIAL_BALL_HIT_TIME_OFFSET;
        var inTheAir = isFirstTime ? AerialClip(options, Ball.Required.Position.Y, disableVolley) : null;
        result = EnabledClip(options, inTheAir, defaultAnim);
        if (GetBool(ThrowInIdle))
        {
            result = Throw_R;
            SetBool(ThrowInIdle, false);
        }
        SetTrigger(FootedAnim(result, targetVelocity));
        return true;
    }

    /// <summary>A ball sent to the player's left is hit with his right foot, any other with his left.</summary>
    public PlayerAnimatorVariable FootedAnim(PlayerAnimatorVariable defaultAnim, Vector3 targetVelocity)
    {
        var side = Vector3.SignedAngle(targetVelocity, Transform.Forward) > 0 ? RightFoot : LeftFoot;
        return Footed[side][(int)defaultAnim]
            ?? Enum.Parse<PlayerAnimatorVariable>(StemOf(defaultAnim) + Suffixes[side]);
    }

    private static string StemOf(PlayerAnimatorVariable variable) => variable.ToString().Split('_')[0];

    private static PlayerAnimatorVariable? AerialClip(
        EngineOptions_BallHitAnimations options,
        float ballHeight,
        bool disableVolley
    )
    {
        if (ballHeight > options.BALL_HEIGHT_VOLLEY_START && ballHeight < options.BALL_HEIGHT_VOLLEY_END)
            return disableVolley ? Header_R : Volley_R;
        if (ballHeight > options.BALL_HEIGHT_GROUND_HEADER_UNTIL && ballHeight < options.BALL_HEIGHT_VOLLEY_START)
            return GroundHeader_R;
        return ballHeight > options.BALL_HEIGHT_VOLLEY_END ? Header_R : null;
    }

    private static PlayerAnimatorVariable EnabledClip(
        EngineOptions_BallHitAnimations options,
        PlayerAnimatorVariable? inTheAir,
        PlayerAnimatorVariable asked
    )
    {
        var clips = options.AnimSettings;
        if (inTheAir is { } aerial && clips.Find(aerial))
            return aerial;
        return clips.Find(asked) ? asked : (Array.Find(clips.Entries, entry => entry.Val) ?? clips.Entries[0]).Id;
    }
}
