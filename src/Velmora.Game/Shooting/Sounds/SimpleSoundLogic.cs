/*
 * Turns the events of the ball, the keeper and the goal into sound effects, which it hands to the
 * SoundManager. It listens only while enabled, and without a SoundManager it stays silent.
 */
namespace Velmora.Shooting;

/// <summary>Gives a shot its sounds: the kick, what the ball meets, and the crowd's verdict.</summary>
public sealed class SimpleSoundLogic : Component
{
    protected override void OnEnable()
    {
        Listen(() => Shoot.EventShoot += HearKick, () => Shoot.EventShoot -= HearKick);
        Listen(() => Shoot.EventBallContact += HearContact, () => Shoot.EventBallContact -= HearContact);
        Listen(() => GoalKeeper.EventBallHitGK += HearCatch, () => GoalKeeper.EventBallHitGK -= HearCatch);
        Listen(() => GoalDetermine.EventFinishShoot += HearResult, () => GoalDetermine.EventFinishShoot -= HearResult);
    }

    private static void Play(SOUND_NAME name) => SoundManager.share.OrNull()?.playSoundSFX(name);

    /// <summary>
    /// The event is raised at the kick and again when letting go re-aims the ball, so one swipe can
    /// play this twice.
    /// </summary>
    private void HearKick() => Play(SOUND_NAME.Shoot);

    private void HearCatch() => Play(SOUND_NAME.GoalKeeper_Catch);

    private void HearContact(Contact contact)
    {
        if (contact.Other.Object.Tag == ShotTags.Wall)
            Play(SOUND_NAME.Ball_Hit_Player_Wall);
        else if (contact.Other.Object.Tag == ShotTags.Net)
            Play(SOUND_NAME.Ball_Hit_Net);
    }

    private void HearResult(bool isGoal, Area area)
    {
        // A goal plays two sounds, this signal and the crowd's cheer below; a miss plays just the
        // crowd.
        if (isGoal)
            Play(area is Area.None or Area.Normal ? SOUND_NAME.Ball_Hit_Goal : SOUND_NAME.Ball_Hit_Goal_Extra);
        Play(isGoal ? SOUND_NAME.Crowd_Goal : SOUND_NAME.Crowd_Out);
    }
}
