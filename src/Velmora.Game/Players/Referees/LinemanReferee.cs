namespace Velmora.MatchEngine.Players.Referee;

/// <summary>An assistant referee: he runs one half of a touch line, level with the offside line there.</summary>
public sealed class LinemanReferee : AbstractReferee
{
    private const float OFF_THE_PITCH = 0.5f;

    public LinemanReferee(MatchPlayer matchPlayer, GameTeam? gameTeam, Material kit)
        : base(matchPlayer, gameTeam, kit) => PlayerController.SetAsLineReferee();

    /// <summary>False: the touch line at z = 0, watching the home side attack. True: the other line and the other side.</summary>
    public bool Side { get; set; }

    protected override void FollowPlay(
        float deltaTime,
        (int Length, int Width) field,
        (float Home, float Away) offsideLines,
        Ball ball
    )
    {
        var halfway = field.Length / 2;
        var place = Side
            ? new Vector3(Scalar.Clamp(offsideLines.Away, 0, halfway), 0, field.Width + OFF_THE_PITCH)
            : new Vector3(Scalar.Clamp(offsideLines.Home, halfway, field.Length), 0, -OFF_THE_PITCH);
        LookTo(deltaTime, Side ? Vector3.Back : Vector3.Forward);
        MoveTo(deltaTime, place, faceTowards: false);
    }
}
