/*
 * Maps match events to named buckets and works out how loud each one plays. OnEnable starts the
 * bank's load through AudioMaster and registers the pairs with PlayOn; the base class clears them
 * on disable. The bucket names must match those in the collection, or the event gives a warning
 * and no sound.
 */
using Velmora.MatchEngine.Events;

namespace Velmora.Audio;

/// <summary>Gives each thing that happens on the pitch its sound, as loud as it was hard.</summary>
public sealed class MatchAudio : AudioMaster<MatchAudio>
{
    private const float VELOCITY_TO_SOUND_VOLUME = 0.0275f;
    private const float BALL_CONTROL_SOUND_MOD = 0.4f;
    private const float BALL_HIT_GOAL_SOUND_MOD = 0.75f;
    private const float SLIDE_TACKLE_SOUND_VOLUME = 0.1f;
    private const float THROW_IN_SOUND_VOLUME = 0.2f;
    private const float CHIP_SHOOT_SOUND_VOLUME = 0.4f;
    private const float WHISTLE_MOD = 0.15f;

    /// <summary>
    /// A speed of 20 gives 0.55, and about 36.4 reaches 1. Nothing is capped here.
    /// </summary>
    public static float Volume(float velocityMagnitude) => velocityMagnitude * VELOCITY_TO_SOUND_VOLUME;

    protected override void OnEnable()
    {
        base.OnEnable();
        // Power is scaled by 0.75 alone, without the velocity factor: 0.8 gives 0.6. The keeper's
        // save and ball control likewise skip Volume.
        PlayOn<BallHitNetEvent>("BallHitTheGoalNet", hit => hit.Power * BALL_HIT_GOAL_SOUND_MOD);
        // Here both factors apply: power 20 becomes 15, then 0.4125.
        PlayOn<BallHitTheWoodWorkEvent>("BallHitTheWoodWork", hit => Volume(hit.Power * BALL_HIT_GOAL_SOUND_MOD));
        PlayOn<BallOutByNetEvent>("BallOutByTheNet", SideNettingVolume);
        PlayOn<KeeperSavesTheBallEvent>("GoalKeeperHoldTheBall", save => save.Power * BALL_CONTROL_SOUND_MOD);
        PlayOn<PlayerChipShootEvent>("PlayerChipShoot", _ => CHIP_SHOOT_SOUND_VOLUME);
        PlayOn<PlayerControlBallEvent>("PlayerControlBall", touch => touch.Power * BALL_CONTROL_SOUND_MOD);
        PlayOn<PlayerCrossEvent>("PlayerCross", kick => Volume(kick.Power));
        PlayOn<PlayerDisbalancedEvent>("PlayerDisbalanced", _ => SLIDE_TACKLE_SOUND_VOLUME);
        PlayOn<PlayerPassEvent>("PlayerPass", kick => Volume(kick.Power));
        PlayOn<PlayerShootEvent>("PlayerShoot", kick => Volume(kick.Power));
        PlayOn<PlayerSlideTackleEvent>("PlayerSlideTackle", _ => SLIDE_TACKLE_SOUND_VOLUME);
        PlayOn<PlayerTackledEvent>("PlayerTackled", _ => SLIDE_TACKLE_SOUND_VOLUME);
        PlayOn<PlayerThrowInEvent>("PlayerThrowIn", _ => THROW_IN_SOUND_VOLUME);
        PlayOn<RefereeLastWhistleEvent>("RefereeLastWhistle", _ => WHISTLE_MOD);
        PlayOn<RefereeLongWhistleEvent>("RefereeLongWhistle", _ => WHISTLE_MOD);
        PlayOn<RefereeShortWhistleEvent>("RefereeShortWhistle", _ => WHISTLE_MOD);
    }

    private static float SideNettingVolume(BallOutByNetEvent hit)
    {
        // Runs before the bucket's rest is checked, so a hit is logged even when its sound is held
        // back.
        Log.Info($"{hit.Power}");
        return Volume(hit.Power * BALL_HIT_GOAL_SOUND_MOD);
    }
}
