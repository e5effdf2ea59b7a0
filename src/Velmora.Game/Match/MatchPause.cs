using Velmora.Events;
using Velmora.Input;
using Velmora.MatchEngine.Events;

namespace Velmora.MatchEngine;

/// <summary>The match's pause switch.</summary>
public static class MatchPause
{
    static MatchPause() => GameHost.OnReset(() => IsPaused = false);

    public static bool IsPaused { get; set; }

    /// <summary>Pauses a running match, or resumes a paused one.</summary>
    public static void Pause()
    {
        IsPaused = !IsPaused;
        if (!IsPaused)
        {
            Clock.Scale = 1;
            EventManager.Trigger<MatchPauseEvent>(null);
            return;
        }
        EventManager.Trigger(new MatchPauseEvent());
        Clock.Scale = 0;
        InputMobile.Withdraw();
    }
}
