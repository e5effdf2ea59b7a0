namespace Velmora.Shooting;

/// <summary>The side of the goal that the computer shoots at.</summary>
public enum Direction
{
    Left,
    Right,

    /// <summary>A random side for each shot.</summary>
    Both,
}

public sealed partial class ShootAI
{
    private const int PointsBetween = 10;
    private const float LastSteeredZ = -3;
    private const float GroundHeight = 0.145f;
    private const float HighestEnd = 2.8f;
    private const float HighestMiddle = 4.3f;
    private const float HardestEndX = 3.3f;
    private const float WidestEndX = 3.45f;
    private const float PostEndX = 3.4f;
    private const float WidestCurve = 3.5f;
    private const float NearestCurveZ = 16.5f;
    private const float FarthestCurveZ = 32;
    private const float TightestCurveBand = 0.95f;

    private static readonly DataShootAI[] dataShootAI =
    [
        new(16.5f, 2.6f, 2.1f, 2.4f, 4.3f, 0.145f, 0.76f),
        new(19, 2.8f, 2.2f, 2.4f, 4.3f, 0.145f, 1.5f),
        new(21, 2.8f, 2.2f, 2.4f, 4.3f, 0.145f, 1.8f),
        new(23, 2.8f, 2.3f, 2.55f, 4.3f, 0.145f, 2.2f),
        new(27, 3, 1.8f, 2.6f, 4.3f, 0.145f, 2.6f),
        new(35, 3.2f, 1.6f, 2.8f, 4.3f, 0.145f, 2.8f),
    ];

    /// <summary>The share of the widest curve left on the aimed side, from the nearest spot (0) to the farthest (1).</summary>
    public required KeyframeCurve _animationCurve;
    public EaseType easeType = EaseType.EaseInOutCubic;

    /// <summary>How far the last path could have bent to either side.</summary>
    public float _maxLeft,
        _maxRight;

    public List<Vector3> _debugPath { get; } = [];

    /// <summary>Where a sampled curve, which starts at the goal, crosses a depth; the origin when it never does.</summary>
    public static Vector3 findPointInPathAtZ(EaseType ease, Vector3[] points, int slide, float z)
    {
        var samples = Bezier.Sample(ease, points, slide);
        foreach (var (nearer, farther) in samples.Zip(samples.Skip(1)))
            if (farther.Z < z)
                return Vector3.Blend(farther, nearer, Scalar.InverseLerp(farther.Z, nearer.Z, z));
        return Vector3.Zero;
    }

    /// <summary>The points to steer through, the one nearest the goal first.</summary>
    public List<Vector3> createPath(Direction direction, float curveLevel, float difficulty, Vector3 ballPostion)
    {
        if (direction == Direction.Both)
            direction = Chance.Range(0, 2) == 0 ? Direction.Left : Direction.Right;
        var (middleY, endY) = DataShootAI.At(ballPostion.Flat.Length()).DrawHeights();
        var endX =
            Chance.Range(HardestEndX * Scalar.Clamp01(difficulty), WidestEndX) * (direction == Direction.Left ? -1 : 1);
        var curve = DrawCurve(endX, Math.Abs(ballPostion.Z), curveLevel);

        // The path peaks over the wall, or half way when that is nearer.
        var middleZ = Math.Min(ballPostion.Z + Wall.DistanceFromBall, ballPostion.Z / 2);
        if (Wall.share.OrNull() is { IsWall: false })
        {
            endY = Chance.Range(GroundHeight, HighestEnd);
            middleY = Chance.Range(GroundHeight, HighestMiddle);
            middleZ = ballPostion.Z / 2;
        }

        Vector3[] controls =
        [
            new(endX, endY, 0),
            new((ballPostion.X + endX) / 2 + curve, middleY, middleZ),
            ballPostion,
        ];
        _debugPath.Clear();
        _debugPath.AddRange(Bezier.Sample(easeType, controls, PointsBetween));
        return
        [
            findPointInPathAtZ(easeType, controls, PointsBetween, LastSteeredZ),
            .. _debugPath.Where(point => point.Z < -_ballControlLimit).SkipLast(1),
        ];
    }

    private float DrawCurve(float endX, float depth, float curveLevel)
    {
        var roomAtPost =
            depth > FarthestCurveZ
                ? WidestCurve
                : WidestCurve
                    * Scalar.Clamp01(
                        _animationCurve.Evaluate(Scalar.InverseLerp(NearestCurveZ, FarthestCurveZ, depth))
                    );
        _maxLeft = -Scalar.Lerp(WidestCurve, roomAtPost, -endX / PostEndX);
        _maxRight = Scalar.Lerp(WidestCurve, roomAtPost, endX / PostEndX);

        var room = Chance.Range(0, 2) == 0 ? _maxLeft : _maxRight;
        var curve = room * Chance.Range(TightestCurveBand * Scalar.Clamp01(curveLevel), 1f);
        EventChangeCurveRange?.Invoke(curve);
        return curve;
    }

    /// <summary>The heights that clear a wall from some distance: the higher the middle, the lower the end.</summary>
    public sealed record DataShootAI(
        float _distance,
        float _yMid_Min,
        float _yEnd_Min_When_Mid_Min,
        float _yEnd_Max_When_Mid_Min,
        float _yMid_Max,
        float _yEnd_Min_When_Mid_Max,
        float _yEnd_Max_When_Mid_Max
    )
    {
        /// <summary>The blend of the table's two rows around a distance.</summary>
        public static DataShootAI At(float distance)
        {
            var index = Array.FindIndex(dataShootAI, 1, row => distance <= row._distance);
            if (index < 0)
                return dataShootAI[^1];
            var (near, far) = (dataShootAI[index - 1], dataShootAI[index]);
            var share = Scalar.InverseLerp(near._distance, far._distance, distance);
            return new DataShootAI(
                distance,
                Scalar.Lerp(near._yMid_Min, far._yMid_Min, share),
                Scalar.Lerp(near._yEnd_Min_When_Mid_Min, far._yEnd_Min_When_Mid_Min, share),
                Scalar.Lerp(near._yEnd_Max_When_Mid_Min, far._yEnd_Max_When_Mid_Min, share),
                Scalar.Lerp(near._yMid_Max, far._yMid_Max, share),
                Scalar.Lerp(near._yEnd_Min_When_Mid_Max, far._yEnd_Min_When_Mid_Max, share),
                Scalar.Lerp(near._yEnd_Max_When_Mid_Max, far._yEnd_Max_When_Mid_Max, share)
            );
        }

        public (float Middle, float End) DrawHeights()
        {
            var loft = Chance.Value;
            var end = Chance.Range(
                Scalar.Lerp(_yEnd_Min_When_Mid_Min, _yEnd_Min_When_Mid_Max, loft),
                Scalar.Lerp(_yEnd_Max_When_Mid_Min, _yEnd_Max_When_Mid_Max, loft)
            );
            return (Scalar.Lerp(_yMid_Min, _yMid_Max, loft), end);
        }
    }
}
