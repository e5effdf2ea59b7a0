/*
 * Plays contests to their end: a whole cup up to its prize, then a career level won and the next
 * one lost. Both legs kick through a SkilledStriker with a fixed seed, and set game state directly
 * where play alone would leave the result open.
 */
using Velmora.Lab.Levels;
using Velmora.Progression;
using Velmora.Shooting;

namespace Velmora.Lab.Tour;

public static partial class ShellLegs
{
    private const int Seed = 1;

    /// <summary>Plays the menu's tournament against opponents who never score, and collects the prize.</summary>
    public static void WinTheCup(Visitor user)
    {
        user.Click("Play");
        user.Click("Tournament");
        user.Wait(4);
        user.Arrive("mode-loading", landmark: "Rules");
        user.Arrive("bracket", landmark: "Quarter");

        var (tie, striker) = (
            Stage.FindAll<P1VSP2>(includeInactive: true)[0],
            new SkilledStriker(new Hand(user, Seed))
        );
        // Set once and relied on in all three rounds, so the same tie object has to last through
        // the whole cup.
        tie.chances = 0;
        foreach (
            var (wayOn, screen) in new[] { ("Continue", "semi-finals"), ("Continue", "final"), ("To the cup", "won") }
        )
        {
            user.Click("Play");
            // A round may take any number of kicks, so the loop runs until the button that leads
            // out of it can be clicked. The wait inside accepts that button as well, because
            // waiting for a ball alone could time out after the deciding kick.
            while (!Visitor.CanClick(wayOn))
            {
                striker.Kick();
                user.WaitUntil(() => Attempt.BallIsWaiting || Visitor.CanClick(wayOn));
            }
            user.Click(wayOn);
            user.Wait(1);
            user.Arrive($"bracket-{screen}", landmark: "Play");
        }
        user.Click("Reward");
        user.Arrive("victory", landmark: "Collect");
        user.Click("Collect");
        user.Wait(0.8f);
        user.Photograph("victory-collected");
        user.WaitFor("Shop");
    }

    /// <summary>Wins the first level, and lets the second one go.</summary>
    private static void Endings(Visitor user)
    {
        var striker = new SkilledStriker(new Hand(user, Seed));
        var career = new Career(striker);
        career.OpenMapAt(1);
        career.Enter(1);
        Attempt.Play(striker);
        user.Wait(1.9f);
        user.Photograph("result-counting");
        user.Arrive("result", landmark: "Next");
        user.Click("Double");
        user.Click("Next");
        user.Wait(0.7f);
        user.Photograph("result-leaving");

        // Next plays on, into the second level.
        user.WaitUntil(() => LevelManager.LevelInt == 2 && Visitor.CanClick("Pause"));
        user.Wait(1);
        // With the count set to 1, the single drag below is enough to bring up the offer to
        // continue. The drag ends at 2% of the screen's width, close to the edge.
        LevelManager.currShoots = 1;
        user.Drag(Screen.Size * new Vector2(0.5f, 0.2f), Screen.Size * new Vector2(0.02f, 0.55f));
        user.Arrive("continue-offer", landmark: "Finish");
        user.Click("Finish");
        user.Arrive("result-lost", landmark: "Again");
        user.Press(Key.Escape);
        user.WaitFor("Close");
    }
}
