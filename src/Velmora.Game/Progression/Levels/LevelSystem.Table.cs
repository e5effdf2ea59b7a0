namespace Velmora.Progression;

public sealed partial class LevelSystem
{
    /// <summary>What a level asks for.</summary>
    public enum GameMode
    {
        freeKick,
        penalty,
        tournament,

        /// <summary>Hit the posts and the bar.</summary>
        palo,

        /// <summary>Hit a target that stands still.</summary>
        dianaStatic,
        boxTakeDown,
        circles,

        /// <summary>Find the gaps in a steel wall.</summary>
        goalSpot,

        /// <summary>Hit a moving target.</summary>
        dianaMobile,
    }

    /// <summary>What runs out.</summary>
    public enum GameLimit
    {
        shots,
        timer,
    }

    /// <summary>What counts towards the stars.</summary>
    public enum ScoreType
    {
        points,
        goals,
    }

    /// <summary>One row of the level table.</summary>
    public sealed class Level
    {
        public GameMode selectedGameMode;
        public GameLimit gameLimit;
        public ScoreType scoreType;

        /// <summary>A timer level gives three seconds for each.</summary>
        public int maxShots;
        public int cost;
        public int GKLevel;
        public bool wall;

        /// <summary>The chests in the order they open: gold is the first star's, bronze the third's.</summary>
        public int goldReward,
            silverReward,
            bronzeReward;
        public int star3Req,
            star2Req,
            star1Req;
        public int grade;
        public int starsGot;
        public int checkPointNumber;
    }

    /// <summary>A run of levels that opens as one.</summary>
    public sealed class CheckPoint
    {
        public bool locked;

        /// <summary>Its first level.</summary>
        public int CheckPointInt;
        public int CheckPointNumber;

        /// <summary>Its levels. Only the length is authored.</summary>
        public List<int> NextObjects = [6];

        /// <summary>The lowest grade among its levels.</summary>
        public int biggestGrade;
    }

    /// <summary>The map's pictures and objects.</summary>
    public sealed class References
    {
        public required Sprite upPartLocked,
            upPartNormal,
            upPartGold,
            upPartSelected;
        public required Sprite downPartStars0,
            downPartStars1,
            downPartStars2,
            downPartStars3;
        public required Sprite goldCup;
        public required SceneObject window;
        public required Sprite NormalUp;

        /// <summary>By level. Each has an upper part that holds its number, and a lower part that holds its cup.</summary>
        public required Transform[] levelTransforms;

        /// <summary>Each has a plate of stars and then a banner, and is named after its first level.</summary>
        public required Transform[] checkpointsTransforms;

        public Sprite StarPlate(int grade) =>
            grade switch
            {
                0 => downPartStars0,
                1 => downPartStars1,
                2 => downPartStars2,
                _ => downPartStars3,
            };
    }

    /// <summary>The tuning of the star formula and of the skill level.</summary>
    public sealed class SegmentationVariables
    {
        public int skillLevel;

        /// <summary>By level: its difficulty class.</summary>
        public int[] levelingDifficulty = [];

        /// <summary>Three for each difficulty class.</summary>
        public float[] starsModifiers = [];
        public float[] difficultyModifiers = [];

        /// <summary>By skill level.</summary>
        public float[] learningCurveModifiers = [];

        /// <summary>By level: the skill level at which it was reached.</summary>
        public List<int> oldCurveLevels = [0];

        /// <summary>By skill level: the sum of the last ten goals' grades that raises it.</summary>
        public int[] skillLevelUpReq = [];
    }
}
