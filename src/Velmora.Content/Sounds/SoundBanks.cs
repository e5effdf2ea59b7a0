/*
 * Hangs the sounds of a match and of the interface on child objects of a given parent, with one
 * build method for each. The match child gets a bank of named buckets, a looping source for the
 * crowd's murmur, and a component that holds that source together with the cheer and the groan.
 * The interface child gets one component with a bank of its own. Both banks take their clips from
 * SoundLibrary by way of Bucket, which ties a name to a volume and its takes.
 */
using AudioManager.Public;
using Velmora.Audio;

namespace Velmora.Content.Sounds;

/// <summary>The match mode's sounds by name, and the objects that play them.</summary>
public static class SoundBanks
{
    public static void BuildMatchSounds(SceneObject parent)
    {
        var sounds = parent.Child("MatchAudio");
        sounds.Add(new MatchAudio { audioCollection = MatchBank() });
        // Kept in a variable because CrowdAudio below must hold this very object, the one that
        // loops the murmur.
        var stands = sounds.Add(
            new AudioSource
            {
                Clip = SoundLibrary.Murmur,
                Loop = true,
                PlaysOnStart = true,
                Volume = 0.8f,
            }
        );
        sounds.Add(
            new CrowdAudio
            {
                stands = stands,
                cheer = SoundLibrary.Cheer,
                groan = SoundLibrary.Groan,
            }
        );
    }

    public static void BuildInterfaceSounds(SceneObject parent)
    {
        AudioBucket[] buckets =
        [
            Bucket(UINavigationAudio.PointerEnter, 0.6f, SoundLibrary.Click),
            Bucket(UINavigationAudio.PanelAppear, 1, SoundLibrary.PanelIn),
            Bucket(UINavigationAudio.PanelDisappear, 1, SoundLibrary.PanelOut),
            Bucket(UINavigationAudio.TabSelect, 1, SoundLibrary.Hover),
        ];
        // A rest in game time would silence the pause screen after its first sound, since a pause stops that clock.
        foreach (var bucket in buckets)
            bucket.restsInRealTime = true;
        parent.Child("UINavigationAudio").Add(new UINavigationAudio { audioCollection = new AudioCollection(buckets) });
    }

    /// <summary>The volumes make up for how quietly or loudly the match asks for each sound.</summary>
    private static AudioCollection MatchBank() =>
        new(
            Bucket("BallHitTheGoalNet", 0.2f, SoundLibrary.Nets),
            Bucket("BallHitTheWoodWork", 5, SoundLibrary.Posts),
            Bucket("BallOutByTheNet", 5, SoundLibrary.Nets),
            Bucket("GoalKeeperHoldTheBall", 0.35f, SoundLibrary.Catches),
            Bucket("PlayerChipShoot", 1.3f, SoundLibrary.Crosses),
            Bucket("PlayerControlBall", 0.2f, SoundLibrary.Touches),
            Bucket("PlayerCross", 1.1f, SoundLibrary.Crosses),
            Bucket("PlayerDisbalanced", 3.5f, SoundLibrary.Bumps),
            Bucket("PlayerPass", 1.1f, SoundLibrary.Passes),
            Bucket("PlayerShoot", 1.2f, SoundLibrary.Shots),
            Bucket("PlayerSlideTackle", 4, SoundLibrary.Slides),
            Bucket("PlayerTackled", 5, SoundLibrary.Falls),
            Bucket("PlayerThrowIn", 1.5f, SoundLibrary.Throws),
            Bucket("RefereeLastWhistle", 3.2f, SoundLibrary.LastWhistle),
            Bucket("RefereeLongWhistle", 3, SoundLibrary.LongWhistle),
            Bucket("RefereeShortWhistle", 3, SoundLibrary.ShortWhistle)
        );

    /// <summary>
    /// Wraps each take in a reference whose delegate returns the clip already at hand. The volume
    /// belongs to the bucket and not to the clip: the same Nets takes get 0.2 for BallHitTheGoalNet
    /// and 5 for BallOutByTheNet, so a new peak for the clips shifts both.
    /// </summary>
    private static AudioBucket Bucket(string name, float volume, params AudioClip[] takes) =>
        new(name, [.. takes.Select(take => new AssetReference<AudioClip>(() => take))]) { Volume = volume };
}
