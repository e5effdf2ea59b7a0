global using static Velmora.Game.Tests.Lookouts;
using Velmora.Events;

namespace Velmora.Game.Tests;

/// <summary>The ways in which any test looks into the running game.</summary>
internal static class Lookouts
{
    /// <summary>The scene's one component of a type, shown or not.</summary>
    public static T The<T>() => Stage.FindAll<T>(includeInactive: true).Single();

    /// <summary>Collects the events of one type from now on.</summary>
    public static List<T> Heard<T>()
        where T : IBaseEvent
    {
        List<T> heard = [];
        EventManager.Subscribe<T>(heard.Add);
        return heard;
    }
}
