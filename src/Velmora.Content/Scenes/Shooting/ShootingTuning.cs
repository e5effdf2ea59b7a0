using Velmora.Progression;
using Velmora.Shooting;

namespace Velmora.Content.Scenes;

/// <summary>The shooting game as designers tune it in content/shooting.json.</summary>
/// <param name="KickLineHeight">How far up the goal the finger has come when the ball is kicked.</param>
/// <param name="SlowMotionSeconds">Real seconds. Much longer, and it runs on after the ball has come to rest in the net.</param>
/// <param name="BallSpeed">How fast a kick is driven at the goal, from the nearest spot to the farthest.</param>
/// <param name="OpponentChance">By round of a cup, from the quarter-final: how many of a hundred kicks the opponent scores.</param>
/// <param name="CurveRoom">How far the computer may bend a shot at a post, from the nearest spot to the farthest.</param>
/// <param name="Rings">For each ring its places: to the right of the ball, above the ground and ahead of the ball.</param>
public sealed record ShootingTuning(
    ShootingTuning.CameraTuning Camera,
    float KickLineHeight,
    float[] BallSpeed,
    float SlowMotionSeconds,
    int[] OpponentChance,
    KeyframeCurve CurveRoom,
    ShootingTuning.KeeperTuning Keeper,
    int BoxRows,
    Vector3[] PyramidSpots,
    Vector3[][] Rings,
    Vector3[] TargetSpots,
    ShootingTuning.TargetPath[] TargetPaths
)
{
    public const string FileName = "shooting.json";

    public static ShootingTuning Shipped => field ??= ContentFile.Read<ShootingTuning>(FileName).Checked();

    private ShootingTuning Checked()
    {
        if (Keeper.Levels.Length != GoalKeeperLevel.HumanLevel + 1)
            throw new ContentException($"content/{FileName}, at keeper.levels: expected thirteen rows and the user's.");
        if (BallSpeed is not [> 0, ..] || BallSpeed[^1] < BallSpeed[0])
            throw new ContentException(
                $"content/{FileName}, at ballSpeed: expected the nearest spot's speed and the farthest's."
            );
        if (Keeper.Heights is not [var lowest, var highest] || highest <= lowest)
            throw new ContentException(
                $"content/{FileName}, at keeper.heights: expected his lowest dive's and his highest's."
            );
        if (OpponentChance.Length != TournamentScript.Over || OpponentChance.Any(chance => chance is < 0 or > 100))
            throw new ContentException($"content/{FileName}, at opponentChance: expected three rounds of 0 to 100.");
        return this;
    }

    /// <summary>The view from behind the ball, and the keeper's from behind the goal.</summary>
    /// <param name="BehindBall">Much closer, and the kicker fills the bottom of the picture and hides the ball.</param>
    /// <param name="Follow">How quickly it turns after the ball. A quick camera drags the user's aim along.</param>
    /// <param name="KeeperViewHeight">Much lower, and the boards behind the goal fill the keeper's view.</param>
    public sealed record CameraTuning(
        float BehindBall,
        float Height,
        int FieldOfView,
        float Follow,
        float KeeperViewHeight,
        float KeeperViewField
    )
    {
        /// <summary>A point given from the ground under the ball, facing the goal, in the camera's own space.</summary>
        public Vector3 See(Vector3 fromBall) => Level * (fromBall + new Vector3(0, -Height, BehindBall));

        /// <summary>The turn, within the camera, that undoes its pitch.</summary>
        public static Quaternion Level => Quaternion.Euler(-CameraManager.Pitch, 0, 0);
    }

    /// <summary>How the keeper dives and reaches.</summary>
    /// <param name="SlideSeconds">How long he slides on after a dive, twice its length a second: longer, and he glides along the line lying down.</param>
    /// <param name="Heights">
    /// The heights, where he reads the ball crossing the line, of his lowest and his highest dive. He reads the ball
    /// flying straight on when he springs, so it drops about a metre below his reading by the time it arrives.
    /// </param>
    public sealed record KeeperTuning(
        KeyframeCurve Flight,
        float SlideSeconds,
        float[] Heights,
        KeyframeCurve HandsOverDive,
        KeyframeCurve HandsByBallDistance,
        KeeperLevel[] Levels
    );

    /// <summary>One level of keeper. A shorter dive starts later, when he knows more of the shot.</summary>
    public sealed record KeeperLevel(float DiveSeconds, float Flight, float Shuffle, float Responsiveness = 1);

    /// <summary>The way of a moving target, there and back.</summary>
    public sealed record TargetPath(Vector3 From, Vector3 To, float Seconds);
}
