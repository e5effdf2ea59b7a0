namespace Velmora.Content.Scenes;

/// <summary>How the ball flies, what it bounces off and where shooters aim.</summary>
/// <param name="AimPoints">Each is used on both sides of the goal: metres from the middle, and height.</param>
public sealed record PitchFile(
    PitchFile.BallBody Ball,
    Surface Grass,
    Surface Woodwork,
    Surface Net,
    Surface Players,
    Vector2[] AimPoints
)
{
    private const string FileName = "match/pitch.json";

    public static PitchFile Read() => ContentFile.Read<PitchFile>(FileName);

    /// <summary>Readies the reader of the file on another core: see <see cref="ContentFile.ReadAhead{T}"/>.</summary>
    public static void ReadAhead() => ContentFile.ReadAhead<PitchFile>(FileName);

    /// <summary>The ball as physics sees it.</summary>
    /// <param name="DrawnRadius">Larger than life, or it would be lost in the view from the stand.</param>
    public sealed record BallBody(
        float Radius,
        float DrawnRadius,
        float Mass,
        float Drag,
        float AngularDrag,
        KeyframeCurve FollowCurve,
        float FollowSpeed
    );
}
