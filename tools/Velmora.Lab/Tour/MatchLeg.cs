using Velmora.MatchEngine;
using Velmora.Progression;

namespace Velmora.Lab.Tour;

/// <summary>The match mode from its menu to the final whistle, by mouse.</summary>
public static class MatchLeg
{
    private const float LongestMatchSeconds = 600;

    public static void Walk(Visitor user)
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
        user.Arrive("match-live-statistics", "Statistic", withinSeconds: 60);
        ToFullTime(user);
    }

    private static void Pause(Visitor user)
    {
        user.Click("Pause");
        user.Click("Previous camera");
        user.Arrive("match-pause", "Broadcast");
        user.Click("Controls");
        user.Arrive("match-controls", "Through ball");
        user.Click("Resume");
        user.WaitUntil(() => !MatchPause.IsPaused);
    }

    private static void ToFullTime(Visitor user)
    {
        // Every restart that falls to the user waits for him.
        for (var seconds = 0; seconds < LongestMatchSeconds && !Visitor.Sees("Full time"); seconds++)
        {
            user.Wait(1);
            if (Visitor.Sees("Scorer"))
                user.Photograph("match-scorers");
            else
                user.Press(Key.S);
        }
        user.Arrive("match-full-time", "Possession");
        user.Click("Passing and running");
        user.Arrive("match-full-time-passing", "Pass accuracy");
        user.Click("Continue");
        user.WaitUntil(() => SceneDirector.CurrentName == SceneNames.Menu);
    }
}
