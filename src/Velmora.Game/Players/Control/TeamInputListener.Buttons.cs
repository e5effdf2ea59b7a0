/*
 * Turns the user's button and stick input into orders for the active player, changes of player and
 * changes of tactic. RegisterHandlers ties each action name to a handler. The kicks go through
 * OrderKick and the tackle through TackleInput, and both end in ActivatePlayerBehaviour, which
 * refuses a new order while another input behaviour is active. The stick is only stored here;
 * Update reads it once a frame.
 */
using Velmora.Events;
using Velmora.MatchEngine.Events;
using Velmora.MatchEngine.Players.Behaviours;
using Velmora.MatchEngine.Players.InputBehaviours;
using Velmora.MatchEngine.Tactics;

namespace Velmora.MatchEngine.Input;

// Each handler answers whether it has consumed the input.
public sealed partial class TeamInputListener
{
    /// <summary>Gives the active player an order, unless he is still carrying out another.</summary>
    public void ActivatePlayerBehaviour<T>()
        where T : BaseBehaviour, IInputBehaviour
    {
        // A player with no active behaviour passes this test as well, since null is not an
        // IInputBehaviour either.
        if (
            ActivePlayer is not { ActiveBehaviour: not IInputBehaviour } player
            || player.FindBehaviour<T>() is not { } order
        )
            return;
        // The order is marked as triggered before it is activated, so it never starts unmarked.
        order.IsTriggered = true;
        Log.Info($"[TeamInputListener]{order.Name}");
        player.ActivateBehaviour(order.Name);
    }

    public void DectivatePlayerBehaviour<T>()
        where T : BaseBehaviour, IInputBehaviour
    {
        // Acts on the active player even when he is down, and resets him even if he has no such
        // behaviour.
        ActivePlayer?.FindBehaviour<T>()?.IsTriggered = false;
        ActivePlayer?.ResetBehaviours();
    }

    /// <summary>Steps to the next bolder or more careful tactic, round from either end to the other.</summary>
    public void UpdateTactic(bool increase)
    {
        const int presets = (int)TacticPresetTypes.ParameterCount;
        // The step may leave the range by one and is then wrapped: from 0 down gives -1, which
        // becomes presets - 1, and from presets - 1 up gives presets, which becomes 0.
        var next = (int)gameTeam.Team.TacticPresetType + (increase ? 1 : -1);
        gameTeam.Team.TacticPresetType = (TacticPresetTypes)(
            next < 0 ? presets - 1
            : next >= presets ? 0
            : next
        );
        // Sent after the assignment, so that listeners who look at the team find the new tactic
        // already there.
        EventManager.Trigger(new TeamChangedTactic(gameTeam, gameTeam.Team.TacticPresetType));
    }

    /// <summary>
    /// The constructor calls this after setting gameTeam, which the handlers rely on.
    /// </summary>
    private void RegisterHandlers()
    {
        RegisterAction("Move", MoveInput);
        RegisterAction("ChangePlayer", ChangePlayerInput);
        RegisterAction("Pass", PassInput);
        RegisterAction("ThroughtPass", ThroughtPass);
        RegisterAction("Tackle", TackleInput);
        RegisterAction("Shoot", ShootInput);
        RegisterAction("Cross", CrossInput);
        RegisterAction("ChangeTacticHigh", ChangeTacticHighInput);
        RegisterAction("ChangeTacticLow", ChangeTacticLowInput);
    }

    private bool MoveInput(ActionContext input)
    {
        // Stored even during a pause, so that a stick let go meanwhile does not still count as
        // tilted afterwards.
        stick = input.Vector;
        return !MatchPause.IsPaused;
    }

    private bool ChangePlayerInput(ActionContext input)
    {
        if (MatchPause.IsPaused)
            return false;
        Log.Info("[TeamInputListener] Change Player");
        // The search leaves out the present player, so a press moves on to another, unless he
        // holds the ball himself and so keeps control.
        AssignPlayer();
        return true;
    }

    private bool PassInput(ActionContext input) => OrderKick<InputShortPassBehaviour>(input.IsPressed);

    private bool ShootInput(ActionContext input) => OrderKick<InputShootBehaviour>(input.IsPressed);

    private bool ThroughtPass(ActionContext input) =>
        UsablePlayer is not { IsHoldingBall: false } && OrderKick<InputThroughtPassBehaviour>(isPressed: true);

    /// <summary>Shares its button with the tackle: with the ball it is a cross.</summary>
    private bool CrossInput(ActionContext input) =>
        (UsablePlayer is null || input.IsPressed && UsablePlayer.IsHoldingBall)
        && OrderKick<InputCrossBehaviour>(input.IsPressed);

    private bool TackleInput(ActionContext input)
    {
        // With the ball at his feet the shared button means a cross, so the input is left
        // unconsumed here.
        if (MatchPause.IsPaused || UsablePlayer is { IsHoldingBall: true })
            return false;
        if (!input.IsPressed)
        {
            // Also while he is down: the button is mostly let go during the slide, and he must not go on hunting.
            Log.Info("[TackleInput] Tackle off");
            DectivatePlayerBehaviour<InputTackleBehaviour>();
        }
        else if (UsablePlayer is not null)
        {
            Log.Info("[TackleInput] Tackle on");
            ActivatePlayerBehaviour<InputTackleBehaviour>();
        }
        // A press while he is down is consumed too, though it gives no order.
        return true;
    }

    private bool ChangeTacticHighInput(ActionContext input)
    {
        UpdateTactic(increase: true);
        return true;
    }

    private bool ChangeTacticLowInput(ActionContext input)
    {
        UpdateTactic(increase: false);
        return true;
    }

    private bool OrderKick<T>(bool isPressed)
        where T : BaseBehaviour, IInputBehaviour
    {
        if (MatchPause.IsPaused)
            return false;
        // ActivatePlayerBehaviour does not check whether he is down, so that is done here. A
        // release, or a press while he is down, starts nothing but still counts as consumed.
        if (isPressed && UsablePlayer is not null)
            ActivatePlayerBehaviour<T>();
        return true;
    }
}
