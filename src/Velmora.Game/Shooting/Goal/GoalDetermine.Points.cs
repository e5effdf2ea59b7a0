/*
 * Decides what a shot is worth in each game mode. AwardPoints picks the rule: areas of the goal,
 * rings of the target board, or a fixed sum for the hole, while hits on the frame are paid by
 * hitPole. The area and ring rules test _posCur against their zones and pay through Pay, which
 * adds to totalGoals and writes the badge's text. That text and GoalArea then steer the choice of
 * badge.
 */
using Velmora.Progression;
using static Velmora.Progression.LevelManager;

namespace Velmora.Shooting;

public sealed partial class GoalDetermine
{
    public const int PlainGoalPoints = 25;
    public const int EdgePoints = 50;
    public const int CornerPoints = 100;
    public const int HolePoints = 100;
    public const int PostPoints = 50;
    public const int BarPoints = 100;
    /// <summary>
    /// The three ring values must differ from one another, since ChooseBadge recognises a ring by
    /// its value.
    /// </summary>
    public const int BullseyePoints = 150;
    public const int MiddleRingPoints = 100;
    public const int OuterRingPoints = 50;
    public const string TargetAtRest = "AroInit";

    /// <summary>The target board's clips for a hit, from its centre outwards.</summary>
    public static readonly string[] TargetHits = ["Aro1", "Aro2", "Aro3"];

    public required ScoringZone _areaTop,
        _areaLeft,
        _areaRight,
        _areaCornerLeft,
        _areaCornerRight;
    public required SceneObject _effectTop,
        _effectLeft,
        _effectRight,
        _effectCornerLeft,
        _effectCornerRight;

    /// <summary>The rings of the target board.</summary>
    public required ScoringZone _dianaCenter,
        _dianaMiddle,
        _dianaOutzone;

    /// <summary>
    /// Reached through the centre ring, which must therefore have a parent that carries the
    /// ClipPlayer.
    /// </summary>
    private ClipPlayer TargetBoard => _dianaCenter.Transform.Parent!.Object.Require<ClipPlayer>();

    /// <summary>What a hit on the bar (<see cref="Area.Top"/>) or a post is worth when they are the target.</summary>
    public static int PointsOfPole(Area poleArea) => multiplicador * (poleArea == Area.Top ? BarPoints : PostPoints);

    /// <summary>Points as the level's multiplier and the rings passed raise them.</summary>
    public static int Multiplied(int points) => points * multiplicador * (circleScript.multiplicator + 1);

    /// <summary>
    /// Every hit sounds and is counted in the saved data, but it earns points only in Palo mode and
    /// while _goalCheck is set.
    /// </summary>
    public void hitPole(Area poleArea, Vector3 contactPoint)
    {
        PlaySoundOf(_pointLeft);
        PlaySoundOf(_pointDown);
        DataSaver.instance.poleHits++;
        if (_goalCheck && LevelGameMode == GameMode.Palo)
            totalGoals += PointsOfPole(poleArea);
    }

    private void AwardPoints()
    {
        switch (LevelGameMode)
        {
            // A ball in the goal earns nothing here, as this mode pays only for the frame, in
            // hitPole.
            case GameMode.Palo:
                break;
            case GameMode.Diana:
                AwardTargetRing();
                break;
            case GameMode.GoalSpot:
                totalGoals += multiplicador * HolePoints;
                IconText.Text = $"+{Multiplied(HolePoints)}";
                Missions.Count(Missions.Holes);
                break;
            default:
                // Must come before the icon, which reads the GoalArea and the text set here.
                AwardArea();
                setGoalSuccesIcon(GoalArea, _posCur);
                break;
        }
    }

    private void AwardArea()
    {
        (Area, ScoringZone, SceneObject, int, int[])[] areas =
        [
            (Area.Top, _areaTop, _effectTop, EdgePoints, Missions.Top),
            (Area.Left, _areaLeft, _effectLeft, EdgePoints, Missions.Left),
            (Area.Right, _areaRight, _effectRight, EdgePoints, Missions.Right),
            (Area.CornerLeft, _areaCornerLeft, _effectCornerLeft, CornerPoints, Missions.CornerLeft),
            (Area.CornerRight, _areaCornerRight, _effectCornerRight, CornerPoints, Missions.CornerRight),
        ];
        // The first zone that holds the ball wins and ends the search, so where zones overlap, the
        // order of the table decides: an edge listed earlier beats a corner.
        foreach (var (area, zone, effect, points, missions) in areas)
        {
            if (!zone.Contains(_posCur))
                continue;
            GoalArea = area;
            effect.SetActive(true);
            // An edge hit of 50 with a multiplier of 2 and one ring passed pays 50 * 2 * (1 + 1) =
            // 200.
            Pay(Multiplied(points), "+");
            Missions.Count(missions);
            return;
        }
        // Reached only when no area held the ball; GoalArea keeps the value it had. Without points
        // in play the badge says GOAL and totalGoals stays as it is.
        if (PointsOrGoals)
            Pay(Multiplied(PlainGoalPoints), "+");
        else
            IconText.Text = "GOAL";
    }

    private void AwardTargetRing()
    {
        (ScoringZone Zone, int Points)[] rings =
        [
            (_dianaCenter, BullseyePoints),
            (_dianaMiddle, MiddleRingPoints),
            (_dianaOutzone, OuterRingPoints),
        ];
        // Searched from the centre outwards, so a ball inside several rings gets the highest
        // value.
        var hit = Array.FindIndex(rings, ring => ring.Zone.Contains(_posCur));
        // Outside all rings there is no pay, no badge and no clip.
        if (hit < 0)
            return;
        // Leaves out the factor for rings passed, because ChooseBadge divides by multiplicador
        // alone: 150 * 2 is shown as 300 and read back as 150. It also has to precede the icon for
        // that reason.
        Pay(rings[hit].Points * multiplicador, "");
        setGoalSuccesIcon(GoalArea, _posCur);
        // The rings above and TargetHits share one index, so both must keep the order from the
        // centre outwards.
        TargetBoard.Play(TargetHits[hit]);
        if (hit == 0)
            Missions.Count(Missions.Bullseyes);
    }

    /// <summary>
    /// Adds and shows the same number, so the badge matches what was added.
    /// </summary>
    private void Pay(int points, string sign)
    {
        totalGoals += points;
        IconText.Text = $"{sign}{points}";
    }
}
