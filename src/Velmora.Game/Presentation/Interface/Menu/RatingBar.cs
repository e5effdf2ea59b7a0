namespace Velmora.UI;

/// <summary>The scale of a club's rating bar, which spreads the narrow band of real ratings over its whole length.</summary>
public static class RatingBar
{
    private const int Weakest = 60;
    private const int Strongest = 84;
    private const int PointsPerStep = 3;
    private const float ShortestFill = 0.21f;
    private const float FillPerStep = 0.1f;

    public static float FillFor(int overall) =>
        ShortestFill + FillPerStep * ((Math.Clamp(overall, Weakest, Strongest) - Weakest) / PointsPerStep);
}
