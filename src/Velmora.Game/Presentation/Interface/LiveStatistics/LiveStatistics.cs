/*
 * Runs a cycle of short pop-ups on top of Panel's fading. The first whistle opens the player to
 * watch; after that, OnUpdate rolls in each frame in which no pop-up is busy and the pause since
 * the last one is over. A successful roll goes through CheckStatistics and OpenStatistics to
 * Appear, and the appearing, appeared and disappeared hooks then hold the cycle, time the closing
 * and start the next pause. EnableStatistics writes the caption and both sides' lines.
 */
using Shared;
using Velmora.Data;
using Velmora.MatchEngine;
using Velmora.MatchEngine.Events;

namespace Velmora.UI.MatchThemes;

/// <summary>The pop-up that now and then compares the two sides, or their best players, while the match runs.</summary>
public sealed partial class LiveStatistics : Panel
{
    public const int NoPlayer = -1;

    /// <summary>
    /// Counted from the end of the closing animation, not from the opening.
    /// </summary>
    private const float timeOffsetBetweenStatisticsAsSeconds = 12;
    private const float statisticsLifeTime = 5.5f;
    private const int rollChancePercentage = 20;
    private const int Remembered = 5;

    /// <summary>The home side's line, then the away side's.</summary>
    public required Team[] sides;

    public required StatisticsOption[] options;
    public required SceneObject[] regularStatistics;
    public required Label infoText;

    /// <summary>
    /// Types drawn lately, which CheckStatistics leaves out of the next draw. The first whistle's
    /// pop-up is not recorded here.
    /// </summary>
    private readonly LimitedCollection<StatisticsType> showedStatistics = new(Remembered);
    private float nextCheck;
    /// <summary>
    /// Starts true, so nothing is rolled before the first whistle's pop-up has come and gone; only
    /// OnDisappeared clears it.
    /// </summary>
    private bool isBusy = true;

    /// <summary>Rolls for a pop-up and fills it with a statistic not seen lately. Answers whether there is one to show.</summary>
    public bool CheckStatistics()
    {
        if (MatchManager.Current is not { IsPlaying: true } || Chance.Range(0, 100) > rollChancePercentage)
            return false;
        var fresh = Array.FindAll(options, option => !showedStatistics.Members.Contains(option.SType));
        // Nothing is drawn when each option was shown lately, for example when there are no more
        // options than remembered types.
        if (new Dropper<StatisticsOption>(fresh).Select() is not { } drawn)
            return false;
        // Recorded before opening, so a type that turns out to have nothing to show is not drawn
        // again at once.
        showedStatistics.Add(drawn.SType);
        return OpenStatistics(drawn.SType);
    }

    public void EnableStatistics(
        string infoLocale,
        string homeStats,
        string awayStats,
        int homePlayerId,
        int awayPlayerId
    )
    {
        Log.Info($"Enable Statistics {infoLocale}");
        infoText.Text = infoLocale;
        Fill(sides[0], homeStats, homePlayerId);
        Fill(sides[1], awayStats, awayPlayerId);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Subscriptions.Add<FirstWhistleEvent>(FirstWhistle);
        Subscriptions.Add<FinalWhistleEvent>(FinalWhistle);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // A failed roll leaves nextCheck alone, so the next frame rolls again; the 12 seconds are
        // a minimum, not an interval.
        if (isBusy || Clock.Time < nextCheck)
            return;
        try
        {
            if (CheckStatistics())
                Appear();
        }
        catch (Exception)
        {
            // A pop-up is only decoration, and the next frame rolls again.
        }
    }

    protected override void OnAppearing()
    {
        base.OnAppearing();
        isBusy = true;
    }

    protected override void OnAppeared()
    {
        base.OnAppeared();
        // The 5.5 seconds become 5500 milliseconds and run from the end of the opening animation.
        // If the final whistle has closed the panel by then, Disappear does nothing.
        DisappearAfter((int)(statisticsLifeTime * 1000)).Forget();
    }

    protected override void OnDisappeared()
    {
        base.OnDisappeared();
        (isBusy, nextCheck) = (false, Clock.Time + timeOffsetBetweenStatisticsAsSeconds);
    }

    private static void Fill(Team side, string value, int playerId)
    {
        // With NoPlayer the lookup is skipped and the face hidden. An id that matches nobody makes
        // First throw, before this side's figure is changed.
        if (playerId != NoPlayer)
            SetPlayer(
                side.generalFace,
                MatchManager.AllPlayers.First(player => player.MatchPlayer.Player.id == playerId).MatchPlayer
            );
        side.faceHolder.SetActive(playerId != NoPlayer);
        side.stats.Text = value;
    }

    private static void SetPlayer(PlayerFace face, MatchPlayer player)
    {
        face.overallText.Text = $"{player.Player.Overall}";
        face.playerName.Text = $"{player.Number} {player.Player.Name}";
        Array.ForEach(face.playerHolders, holder => holder.SetActive(true));
        face.squadPosition.SetPosition(PositionRules.GetBasePosition(player.Position));
    }

    private void FirstWhistle(FirstWhistleEvent _)
    {
        try
        {
            OpenStatistics(StatisticsType.PlayerToWatch);
            Appear();
        }
        catch (Exception failure)
        {
            Log.Error($"[LiveStatistics] Could not run: {failure}");
        }
    }

    private void FinalWhistle(FinalWhistleEvent _) => Disappear();

    /// <summary>One side's line: its figure, and the player whom it is about, if any.</summary>
    public sealed record Team(SceneObject faceHolder, PlayerFace generalFace, Label stats);

    /// <summary>The labels that present a player.</summary>
    public sealed record PlayerFace(
        SceneObject[] playerHolders,
        Label playerName,
        SquadPosition squadPosition,
        Label overallText
    );
}
