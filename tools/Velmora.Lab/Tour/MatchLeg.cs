using Velmora.MatchEngine;
using Velmora.Progression;

namespace Velmora.Lab.Tour;

/// <summary>The match mode from its menu to the final whistle.</summary>
public static class MatchLeg
{
    private const float LongestMatchSeconds = 600;

    public static void Play(Visitor user)
    {
        user.Arrive("match-menu", "Select teams");
        user.Click("Next home club");
        user.Click("Settings");
        user.Click("Next difficulty");
        user.Click("Next time of day");
        user.Arrive("match-settings", "Match settings");
        user.Click("Done");
        user.Click("Play");
        user.Click("Switch away kit");
        user.Arrive("match-line-ups", "Line-ups");
        user.Click("Kick off");
        user.Arrive("match-loading", "Loading");
        user.Arrive("match-kick-off", "Player to Watch");

        user.Click("Pass");
        user.Wait(6);
        user.Click("Attack");
        user.Arrive("match-tactics", "HighPressure");
        Pause(user);
        PlayUntil(user, "Statistic");
        user.Arrive("match-live-statistics", "Statistic");
        ToFullTime(user);
    }

    /// <summary>Watches two computer sides by night, until one of them scores or the match ends.</summary>
    public static void Watch(Visitor user)
    {
        user.Click("Next home club");
        user.Click("Settings");
        user.Click("Previous side");
        user.Click("Previous time of day");
        user.Click("Done");
        user.Click("Play");
        user.Click("Kick off");
        user.Arrive("match-spectator", "Player to Watch");
        for (
            var seconds = 0;
            seconds < LongestMatchSeconds && !Visitor.Sees("Scorer") && !Visitor.Sees("Full time");
            seconds++
        )
            user.Wait(1);
        user.Wait(0.3f);
        user.Photograph("match-scorers");
    }

    /// <summary>Passes once a second while waiting for something, because a restart that falls to the user waits for him.</summary>
    public static void PlayUntil(Visitor user, string landmark, Action? pass = null)
    {
        pass ??= () => user.Press(Key.S);
        for (var seconds = 0; seconds < LongestMatchSeconds && !Visitor.Sees(landmark); seconds++)
        {
            // Once a screen has the keys, the same button would press something on it.
            if (GameInput.ActiveMap == GameInput.MatchEngineMap)
                pass();
            user.Wait(1);
        }
        user.WaitFor(landmark);
    }

    private static void Pause(Visitor user)
    {
        user.Click("Pause");
        user.Click("Previous camera");
        user.Arrive("match-pause", "Broadcast");
        user.Click("Controls");
        user.Arrive("match-controls", "Through ball");
        user.Press(Key.Escape);
        user.WaitUntil(() => !MatchPause.IsPaused);
    }

    private static void ToFullTime(Visitor user)
    {
        PlayUntil(user, "Full time");
        user.Arrive("match-full-time", "Possession");
        user.Click("Passing and running");
        user.Arrive("match-full-time-passing", "Pass accuracy");
        user.Click("Continue");
        user.WaitUntil(() => SceneDirector.CurrentName == SceneNames.Menu);
    }
}
