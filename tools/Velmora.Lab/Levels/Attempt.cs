/*
 * Plays one try at a shooting level by alternating between waiting for the ball and letting a
 * striker kick it. Play loops until ReachNextKick finds a result or the swipes run out, then reads
 * the stars and score from the game. The game's state is static, so a level must already be
 * loaded.
 */
using Velmora.Lab.Tour;
using Velmora.Progression;
using Velmora.Shooting;

namespace Velmora.Lab.Levels;

/// <summary>One try at the level that is on screen, played up to its result.</summary>
public sealed record Attempt(int Stars, int Kicks, int Goals, int Score)
{
    private const float LongestTurnSeconds = 20;
    private const int MostSwipes = 400;

    /// <summary>The buttons that lead on through a tournament, and past the offer of more shots.</summary>
    private static readonly string[] WaysOn = ["Play", "Continue", "To the cup", "Finish"];

    /// <summary>
    /// The property pattern also fails when there is no ball object, so this is false rather than
    /// an error between scenes.
    /// </summary>
    public static bool BallIsWaiting =>
        Shoot.share is { IsDestroyed: false, _isShoot: false, TurnIsOpen: true }
        && ShootAI.shareAI.willBeShootByUser
        && !LevelManager.shouldreset
        && Visitor.CanClick("Pause");

    private static LevelManager Level => GoalDetermine.share.lvlManager;

    private static bool HasResult =>
        Stage.Find<AfterGameScript>() is not null
        || Stage.Find<VictoryScript>() is not null
        || Visitor.CanClick("Try again");

    /// <summary>
    /// Kicks are counted from finished shots and not from swipes, so a swipe that launches no ball
    /// adds none.
    /// </summary>
    public static Attempt Play(Striker striker)
    {
        var (kicks, goals) = (0, 0);
        GoalDetermine.EventFinishShoot += Count;
        for (var swipes = 0; swipes < MostSwipes && ReachNextKick(striker.Hand.User); swipes++)
            striker.Kick();
        // The event is static and would otherwise keep calling this try's counter during later
        // ones.
        GoalDetermine.EventFinishShoot -= Count;
        return new Attempt(Level.trophyInt, kicks, goals, LevelManager.totalGoals);

        void Count(bool isGoal, Area area) => (kicks, goals) = (kicks + 1, goals + (isGoal ? 1 : 0));
    }

    private static bool ReachNextKick(Visitor user)
    {
        const float Glance = 0.1f;
        for (var waited = 0f; waited < LongestTurnSeconds; waited += Glance)
        {
            user.Wait(Glance);
            if (Shoot.share._isShoot)
                continue;
            // A result is looked for before the buttons, so a way on that shares the screen with
            // it is not clicked.
            if (HasResult)
                return false;
            if (WaysOn.FirstOrDefault(Visitor.CanClick) is { } button)
                user.Click(button);
            else if (BallIsWaiting)
                return true;
        }
        throw new TourException($"No next turn came within {LongestTurnSeconds} s.");
    }
}
