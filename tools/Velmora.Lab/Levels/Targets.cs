using Velmora.Progression;
using Velmora.Shooting;

namespace Velmora.Lab.Levels;

/// <summary>What a skilled player picks to shoot at in each mode, from what he sees.</summary>
internal static class Targets
{
    private const float SecondsToLook = 0.5f;
    private const float LongestWatchSeconds = 4;

    /// <summary>How far from the middle of the goal a target is out of the keeper's easy reach.</summary>
    private const float Wide = 2.3f;
    private const float RingRadius = 0.7f;
    private const float DefenderWidth = 0.6f;

    /// <returns>Where the target will be some seconds from now.</returns>
    public static Func<float, Vector3> Choose(Hand hand)
    {
        hand.Wait(SecondsToLook);
        if (LevelManager.LevelGameMode == LevelManager.GameMode.Diana)
            return WatchBoard(hand);
        var target = LevelManager.LevelGameMode switch
        {
            LevelManager.GameMode.Palo => GoalDetermine.share._poleLeft.Position with
            {
                X = 0,
                Y = 2 * GoalDetermine.share._poleLeft.Position.Y,
            },
            LevelManager.GameMode.GoalSpot => Stage.Find<GoalSpotMode>()!.Holes.MaxBy(hole => hole.Y),
            LevelManager.GameMode.BoxTakeDown => Keystone(),
            _ => BestCorner(),
        };
        return _ => target;
    }

    private static Func<float, Vector3> WatchBoard(Hand hand)
    {
        var board = GoalDetermine.share._dianaCenter.Transform;
        var (seen, seenAt, velocity) = (board.Position, Clock.Time, Vector3.Zero);
        var giveUpTime = Clock.Time + LongestWatchSeconds;
        do hand.User.Step();
        while (Math.Abs(PlaceIn(1).X) < Wide && Clock.Time < giveUpTime);
        return PlaceIn;

        Vector3 PlaceIn(float seconds)
        {
            if (Clock.Time > seenAt)
                (velocity, seen, seenAt) = (
                    (board.Position - seen) / (Clock.Time - seenAt),
                    board.Position,
                    Clock.Time
                );
            var place = seen + velocity * seconds;
            return place with { X = Math.Clamp(place.X, -Wide - 0.4f, Wide + 0.4f) };
        }
    }

    /// <summary>The standing box that carries the most others.</summary>
    private static Vector3 Keystone()
    {
        var boxes = Stage
            .FindAll<BoxScript>()
            .Where(box => !box.GroundObject)
            .Select(box => box.Transform.Position)
            .ToList();
        return boxes.Count == 0
            ? Vector3.Up
            : boxes.MaxBy(box => boxes.Count(other => Rests(other, box))) + Vector3.Up * 0.3f;

        static bool Rests(Vector3 upper, Vector3 lower) => upper.Y - lower.Y > Math.Abs(upper.X - lower.X) - 0.6f;
    }

    private static Vector3 BestCorner()
    {
        ScoringZone[] corners = [GoalDetermine.share._areaCornerLeft, GoalDetermine.share._areaCornerRight];
        return corners.Select(corner => corner.Transform.Position).MaxBy(corner => Promise(new Flight(corner)));
    }

    /// <summary>Rings on the way count for a flight and defenders against it; the keeper's distance settles the rest.</summary>
    private static float Promise(Flight flight)
    {
        var rings = Stage.FindAll<circleScript>().Select(ring => ring.Transform.Position);
        var defenders = Stage.FindAll<BarreraScript>().Select(defender => defender.Transform.Position);
        return rings.Count(ring => Vector3.Distance(flight.Passing(ring), ring) < RingRadius)
            - defenders.Count(defender => Math.Abs(flight.Passing(defender).X - defender.X) < DefenderWidth)
            + Math.Abs(flight.Target.X - GoalKeeper.share.Transform.Position.X) / 10;
    }
}
