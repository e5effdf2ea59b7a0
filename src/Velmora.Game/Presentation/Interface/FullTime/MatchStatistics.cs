/*
 * Runs the end of a match, from the final whistle to the way out. The whistle only reveals the
 * quit button; a MatchStatisticsEvent fills in the teams and opens the panel, and a null one
 * closes it. While appearing, the panel writes its figures once and hands input to the interface.
 * When it has gone it announces that the match is complete, whereas QuitMatch unloads the match
 * and goes to the main menu.
 */
using Velmora.Events;
using Velmora.Input;
using Velmora.MatchEngine;
using Velmora.MatchEngine.Events;
using Velmora.UI.GamepadInput;

namespace Velmora.UI;

/// <summary>The end-of-match screen. Each array of labels holds the home side's, then the away side's.</summary>
public sealed class MatchStatistics : EventPanel<MatchStatisticsEvent>
{
    /// <summary>A match lasts minutes, not an hour and a half, so distances are shown at ten times their length.</summary>
    private const float UnitsPerKilometre = 100;

    public required SceneObject quitMatchButton;
    public required MatchStatisticsTeam homeTeam;
    public required MatchStatisticsTeam awayTeam;
    public required Label[] possessionText;
    public required Label[] passingCount;
    public required Label[] succesfulPassingCountText;
    public required Label[] passingPercentageText;
    public required Label[] attemptCountText;
    public required Label[] succesfulAttemptCountText;
    public required Label[] totalDistanceText;
    public required Label[] cornersCountText;
    public required Label[] ballWinningCountText;

    private bool isInitialized;

    /// <summary>
    /// Below 100 units the text is in metres, ten to the unit: 42.3 gives "423 METERS". From 100
    /// up, rounding to whole units before dividing leaves at most two decimals: 1234.4 gives "12.34
    /// KM" in a culture with a decimal point.
    /// </summary>
    public static string LocalizedDistance(float distance) =>
        distance < UnitsPerKilometre
            ? $"{MathF.Round(distance * 1000 / UnitsPerKilometre)} METERS"
            : $"{MathF.Round(distance) / UnitsPerKilometre} KM";

    /// <summary>
    /// Does nothing when no match is loaded. The unloading is awaited before the panels change, and
    /// the menu opens between the raising and the lowering of the big loading cover. Events
    /// triggered with null withdraw what they would otherwise show.
    /// </summary>
    public static async Task QuitMatch()
    {
        if (MatchEngineLoader.Current is not { } loader)
            return;
        await loader.UnloadMatch();
        EventManager.Trigger<InfoboardEvent>(null);
        EventManager.Trigger<MatchCompleteEvent>(null);
        EventManager.Trigger(new BigLoadingEvent());
        EventManager.Trigger(new MainMenuEvent());
        EventManager.Trigger<BigLoadingEvent>(null);
        MatchModeExit.TearDown();
    }

    public void GoToMatchRewards() => Disappear();

    protected override void OnEnable()
    {
        base.OnEnable();
        Subscriptions.Add<FinalWhistleEvent>(OnFinalWhistle);
    }

    protected override void OnEventCalled(MatchStatisticsEvent? eventObject)
    {
        if (eventObject is null)
        {
            Disappear();
            return;
        }
        // Both are read from the running match, so the event has to come before the match is
        // unloaded.
        var (match, details) = (MatchManager.Required, MatchManager.CurrentMatchDetails!);
        homeTeam.SetTeam(details.homeTeam, match.homeTeamScore);
        awayTeam.SetTeam(details.awayTeam, match.awayTeamScore);
        Appear();
        InputMobile.Withdraw();
    }

    protected override void OnAppearing()
    {
        base.OnAppearing();
        Initialize();
        GameInput.SwitchToUI();
    }

    protected override void OnDisappeared()
    {
        base.OnDisappeared();
        // Closing by GoToMatchRewards and closing by a null event both lead here, so listeners
        // hear of the end either way.
        EventManager.Trigger(new MatchCompleteEvent());
    }

    private void OnFinalWhistle(FinalWhistleEvent _)
    {
        quitMatchButton.SetActive(true);
        // The button has just become active, so the layer is refreshed to take it into account.
        Object.GetInParents<SnapLayer>()?.UpdateLayer();
    }

    private void Initialize()
    {
        // The labels are filled on the first appearance and keep those figures for as long as this
        // component lives.
        if (isInitialized)
            return;
        EventManager.Trigger(new LoadingEvent());
        var match = MatchManager.Statistics!;
        // Side 0 is home and side 1 is away, so each label array needs at least two elements.
        for (var side = 0; side < 2; side++)
        {
            possessionText[side].Text = $"%{match.possesioning.TeamPositioning[side]}";
            passingCount[side].Text = $"{match.passing.Passes[side]}";
            succesfulPassingCountText[side].Text = $"{match.passing.SuccesfulPasses[side]}";
            passingPercentageText[side].Text = $"%{match.passing.PassingPercentage[side]}";
            attemptCountText[side].Text = $"{match.shooting.Attempts[side]}";
            succesfulAttemptCountText[side].Text = $"{match.shooting.AttemptsOnTarget[side]}";
            totalDistanceText[side].Text = LocalizedDistance(match.runningDistance.TeamDistances[side]);
            cornersCountText[side].Text = $"{match.corners.CornerCount[side]}";
            ballWinningCountText[side].Text = $"{match.ballWinning.Winnings[side]}";
        }
        EventManager.Trigger<LoadingEvent>(null);
        // Set last, so a failure while filling leaves the next appearance free to try again.
        isInitialized = true;
    }
}
