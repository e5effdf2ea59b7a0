using Velmora.Events;
using Velmora.MatchEngine.Events;
using Velmora.MatchEngine.Players.PlayerController;

namespace Velmora.MatchEngine.Players;

public abstract partial class PlayerBase
{
    public const float STRUGGLE_TIME = 1.5f;

    private const float BEST_SHOVE = 50;
    private const float SHOVE_TO_WIN_THE_BALL = 30;
    private const float BALL_KEEPING_AS_STRENGTH = 0.1f;

    /// <summary>An opponent has run into him. If he has the ball, one of the two is knocked off balance.</summary>
    public void OnBodyContact(Contact contact)
    {
        if (!IsInPlay || !IsHoldingBall || IsGK || contact.Other.Object.Layer != Layers.Player)
            return;
        if (MatchManager.Current is not { IsPlaying: true })
            return;
        if (
            contact.Other.Object.Get<IPlayerController>()?.BasePlayer is { IsGK: false } rival
            && rival.GameTeam != GameTeam
        )
            HoldOff(rival);
    }

    /// <summary>Knocks him off balance, and off the ball.</summary>
    public void Struggle()
    {
        ForgetKick();
        if (IsHoldingBall)
            MatchManager.Required.ball.Release();
        EventManager.Trigger(new PlayerDisbalancedEvent(this));
        body.Animator.SetTrigger(PlayerAnimatorVariable.Struggle);
        DisablePlayerForAWhile(STRUGGLE_TIME);
    }

    /// <summary>Takes him out of play for some game seconds. Such spells do not add up: the first to end frees him.</summary>
    public void DisablePlayerForAWhile(float seconds)
    {
        body.IsPhysicsEnabled = false;
        body.Run(Recover(seconds));
    }

    private void HoldOff(PlayerBase rival)
    {
        var resistance = MatchPlayer.ActualBallKeeping * BALL_KEEPING_AS_STRENGTH + MatchPlayer.ActualStrength;
        var weakestShove = Scalar.Clamp(rival.MatchPlayer.ActualStrength - resistance, 0, BEST_SHOVE);
        if (Chance.Range(weakestShove, BEST_SHOVE) > SHOVE_TO_WIN_THE_BALL)
        {
            rival.WinBallFrom(this);
            Struggle();
        }
        else
            rival.Struggle();
    }

    private IEnumerable<Wait> Recover(float seconds)
    {
        if (Clock.Scale > 0)
        {
            var milliseconds = Scalar.RoundToInt(seconds * 1000 / Clock.Scale);
            Log.Info($"disable for :{milliseconds}");
            yield return Wait.RealSeconds(milliseconds / 1000f);
        }
        else
            yield return Wait.Seconds(seconds);
        body.IsPhysicsEnabled = true;
    }
}
