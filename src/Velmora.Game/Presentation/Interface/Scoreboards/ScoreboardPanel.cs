/*
 * Turns match events into label texts and holds the score that both scoreboards display. An
 * upcoming match sets the names, zeroes the counts and blanks the score and clock; the first
 * whistle shows the zeros, and goals and time updates take over from there. The clock and score
 * labels are optional, so each use allows for null.
 */
using Velmora.MatchEngine.Events;

namespace Velmora.UI;

/// <summary>Keeps the clubs' names, the goals and the clock.</summary>
public class ScoreboardPanel : EventPanel<UpcomingMatchEvent>
{
    public required Label homeTeamName;
    public required Label awayTeamName;
    public Label? timeCounter;
    public Label? homeScoreText;
    public Label? awayScoreText;

    /// <summary>The clock reads up to full time, and extra time beyond it.</summary>
    private const int ClockMinutes = 120;

    /// <summary>PERF: the clock's texts, each made once, since it ticks every few frames.</summary>
    private static readonly string?[] ClockTexts = new string?[ClockMinutes * 60];

    private int homeScore;
    private int awayScore;
    private int? shownSeconds;

    protected override void OnEnable()
    {
        base.OnEnable();
        Subscriptions.Add<GameTimeEvent>(GameTimeUpdate);
        Subscriptions.Add<GoalScoredEvent>(GoalScored);
        Subscriptions.Add<FirstWhistleEvent>(FirstWhistle);
    }

    protected override void OnEventCalled(UpcomingMatchEvent? eventObject)
    {
        timeCounter?.Text = "";
        // Forgetting the second last shown makes the next time update write the clock, even if it
        // falls on that same second.
        shownSeconds = null;
        if (eventObject is null)
            return;
        homeTeamName.Text = eventObject.details.homeTeam.TeamName.ToUpperInvariant();
        awayTeamName.Text = eventObject.details.awayTeam.TeamName.ToUpperInvariant();
        (homeScore, awayScore) = (0, 0);
        ShowBothScores("");
    }

    /// <summary>
    /// Writes only the text, since the counts were already zeroed when the match was announced.
    /// </summary>
    private void FirstWhistle(FirstWhistleEvent _) => ShowBothScores("0");

    private void ShowBothScores(string text)
    {
        homeScoreText?.Text = text;
        awayScoreText?.Text = text;
    }

    private void GoalScored(GoalScoredEvent goal)
    {
        // The count goes up before the label is checked, so it stays right on a panel without
        // score labels.
        var (label, score) = goal.Side ? (awayScoreText, ++awayScore) : (homeScoreText, ++homeScore);
        label?.Text = $"{score}";
    }

    private void GameTimeUpdate(GameTimeEvent time)
    {
        // Game time is in minutes and the cast drops the fraction: 12.51 becomes 750 seconds,
        // shown as 12:30.
        var seconds = (int)(time.GameTime * 60);
        if (timeCounter is null || seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        // The cache covers seconds 0 to 7199. From 120:00 on, or below zero, the text is built
        // afresh instead of indexing outside the array.
        timeCounter.Text =
            seconds >= 0 && seconds < ClockTexts.Length
                ? ClockTexts[seconds] ??= ClockText(seconds)
                : ClockText(seconds);
    }

    private static string ClockText(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";
}
