using Velmora.Events;
using Velmora.MatchEngine.Events;
using Velmora.MatchEngine.Players;

namespace Velmora.Lab.Match;

/// <summary>How far the thrower's nearest outfield team-mate stands when the throw is taken: whether anyone comes short.</summary>
public sealed class ThrowInWatch
{
    private readonly List<double> gaps = [];

    public ThrowInWatch() => EventManager.Subscribe<PlayerThrowInEvent>(throwIn => OnThrow(throwIn.Player));

    /// <summary>Metres to the nearest outfield team-mate, one a throw.</summary>
    public double[] Gaps => [.. gaps];

    private void OnThrow(PlayerBase thrower)
    {
        var nearest = double.MaxValue;
        foreach (var mate in thrower.GameTeam.GamePlayers)
            if (mate != thrower && !mate.IsGK)
                nearest = Math.Min(nearest, Vector3.Distance(mate.Position.Flat, thrower.Position.Flat));
        if (nearest < double.MaxValue)
            gaps.Add(Math.Round(nearest, 1));
    }
}
