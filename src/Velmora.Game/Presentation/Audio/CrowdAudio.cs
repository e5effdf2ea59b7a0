/*
 * Plays crowd clips through one source in answer to match events, subscribed while the component
 * is enabled. Cheers play at once, while the three kinds of near miss share one groan timer.
 */
using Velmora.Events;
using Velmora.MatchEngine.Events;

namespace Velmora.Audio;

/// <summary>The crowd's answer to goals, near misses and the final whistle.</summary>
public sealed class CrowdAudio : Component
{
    private const float SecondsBetweenGroans = 3;

    public required AudioSource stands;
    public required AudioClip cheer;
    public required AudioClip groan;

    private readonly Subscriptions subscriptions = new();
    private float nextGroan;

    protected override void OnEnable()
    {
        subscriptions.Add<GoalScoredEvent>(goal => stands.PlayOneShot(cheer, goal.Side ? 0.6f : 1));
        subscriptions.Add<FinalWhistleEvent>(_ => stands.PlayOneShot(cheer, 0.6f));
        subscriptions.Add<BallHitTheWoodWorkEvent>(_ => Groan());
        subscriptions.Add<BallOutByNetEvent>(_ => Groan());
        subscriptions.Add<KeeperHitTheBallButCouldNotControlEvent>(_ => Groan());
    }

    protected override void OnDisable() => subscriptions.Clear();

    private void Groan()
    {
        // One incident can raise several of these events, and the shared timer lets only the first
        // sound. After a groan at 10 seconds, one at 12 is dropped and one at 13 plays.
        if (Clock.Time < nextGroan)
            return;
        nextGroan = Clock.Time + SecondsBetweenGroans;
        stands.PlayOneShot(groan, 0.8f);
    }
}
