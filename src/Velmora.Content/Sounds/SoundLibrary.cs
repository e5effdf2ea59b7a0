/*
 * Builds the game's clips as static properties and keeps them in one list. The helpers at the end
 * compose the short interface sounds on a Track, while the ball, whistle, crowd and music classes
 * make the rest. Each clip passes through Keep, directly or by way of Takes, and so stands in All
 * in the order of declaration. Register offers some of them to a catalog by path, without making
 * new ones.
 */
namespace Velmora.Content.Sounds;

/// <summary>Every sound of the game. All are synthesised; a list holds takes of one sound, so that it doesn't repeat.</summary>
public static class SoundLibrary
{
    /// <summary>
    /// Must stay above the clips: static initialisers run from top to bottom, and Keep would meet a
    /// null list if a clip came first.
    /// </summary>
    private static readonly List<AudioClip> Clips = [];

    public static IReadOnlyList<AudioClip> All => Clips;

    public static AudioClip Click { get; } = Keep(Tap("click", 0.4f, 76));
    public static AudioClip Hover { get; } = Keep(Tap("hover", 0.16f, 84));
    public static AudioClip PanelIn { get; } = Keep(Swish("panel-in", 500, 2200));
    public static AudioClip PanelOut { get; } = Keep(Swish("panel-out", 2000, 500));
    public static AudioClip Coin { get; } = Keep(Jingle("coin", 0.3f, 0.055f, 0.07f, 95, 100));
    public static AudioClip Star { get; } = Keep(Jingle("star", 0.45f, 0.05f, 0.16f, 81, 86, 93));
    public static AudioClip Denied { get; } = Keep(Jingle("denied", 0.4f, 0.11f, 0.07f, 57, 53));
    public static AudioClip Scored { get; } = Keep(Jingle("scored", 0.45f, 0.08f, 0.17f, 74, 81));
    public static AudioClip Bonus { get; } = Keep(Jingle("bonus", 0.5f, 0.07f, 0.2f, 74, 78, 81, 86, 90));
    public static AudioClip Fanfare { get; } =
        Keep(Jingle("fanfare", 0.55f, 0.13f, 0.3f, 62, 69, 74, 78, 74, 78, 81, 86));

    public static AudioClip[] Shots { get; } = Takes("shot", name => BallSounds.Kick(name, 1));
    public static AudioClip[] Crosses { get; } = Takes("cross", name => BallSounds.Kick(name, 0.7f));
    public static AudioClip[] Passes { get; } = Takes("pass", name => BallSounds.Kick(name, 0.4f));
    public static AudioClip[] Touches { get; } = Takes("touch", name => BallSounds.Kick(name, 0));
    public static AudioClip[] Posts { get; } = Takes("post", BallSounds.Post);
    public static AudioClip[] Nets { get; } = Takes("net", BallSounds.Net);
    public static AudioClip[] Catches { get; } = Takes("catch", BallSounds.Gloves);
    public static AudioClip[] Bumps { get; } = Takes("bump", name => BallSounds.Body(name));
    public static AudioClip[] Falls { get; } = Takes("fall", name => BallSounds.Body(name, falls: true));
    public static AudioClip[] Slides { get; } = Takes("slide", name => BallSounds.Scuff(name, 0.6f));
    public static AudioClip[] Throws { get; } = Takes("throw", name => BallSounds.Scuff(name, 0.22f));

    public static AudioClip ShortWhistle { get; } = Keep(WhistleSounds.Blasts("whistle-short", 0.3f));
    public static AudioClip LongWhistle { get; } = Keep(WhistleSounds.Blasts("whistle-long", 0.9f));
    public static AudioClip LastWhistle { get; } = Keep(WhistleSounds.Blasts("whistle-last", 0.35f, 0.35f, 1.2f));

    public static AudioClip Murmur { get; } = Keep(CrowdSounds.Murmur("crowd-murmur"));
    public static AudioClip Cheer { get; } = Keep(CrowdSounds.Cheer("crowd-cheer"));
    public static AudioClip Groan { get; } = Keep(CrowdSounds.Groan("crowd-groan"));

    public static AudioClip MenuMusic { get; } = Keep(Music.Theme("music-menu", 104, driving: false));
    public static AudioClip FastMusic { get; } = Keep(Music.Theme("music-fast", 128, driving: true));

    /// <summary>Adds the sounds that the shooting game asks for by path.</summary>
    public static void Register(Catalog catalog)
    {
        (string Name, AudioClip Clip)[] sounds =
        [
            ("shoot", Shots[0]),
            ("goalkeeper_catch", Catches[0]),
            ("whistle", ShortWhistle),
            ("crowd_goal", Cheer),
            ("crowd_out", Groan),
            ("button", Click),
            ("ball_hit_bar", Posts[0]),
            ("ball_hit_net", Nets[0]),
            ("ball_hit_player_wall", Bumps[0]),
            ("ball_hit_goal_signal", Scored),
            ("ball_hit_goal_extra_signal", Bonus),
            ("BG_crowd", Murmur),
            ("BG_Football_Menu", MenuMusic),
            ("BG_Football_Fast", FastMusic),
        ];
        // The delegate hands out the clip built above, so "shoot" goes to "Sound/shoot". Of sounds
        // with two takes, only the first is given.
        foreach (var (name, clip) in sounds)
            catalog.AddResource("Sound/" + name, () => clip);
    }

    /// <summary>
    /// A clip made without this call would be missing from All.
    /// </summary>
    private static AudioClip Keep(AudioClip clip)
    {
        Clips.Add(clip);
        return clip;
    }

    /// <summary>
    /// The number goes into the name, and Track.Clip seeds its dice from the name, so takes made
    /// through it draw different noise from one recipe.
    /// </summary>
    private static AudioClip[] Takes(string name, Func<string, AudioClip> make) =>
        [Keep(make($"{name}-1")), Keep(make($"{name}-2"))];

    private static AudioClip Tap(string name, float peak, int key) =>
        Track.Clip(
            name,
            0.14f,
            peak,
            track =>
            {
                track.Chime(0, key, 0.014f);
                // Nineteen keys lower is a third of the frequency: under key 76, about 659 Hz,
                // this thump starts at 330 Hz and sinks to 220. It lasts 7 * 0.016 = 0.112 s,
                // which fits the clip's 0.14.
                track.Strike(0, Track.Hertz(key - 19), 0.016f, 0.7f, startPitch: 1.5f);
            }
        );

    /// <summary>
    /// Whoosh slides by ratio, so from 500 to 2200 Hz it passes about 1049 halfway. Level 1 is only
    /// relative, as the clip is then brought to a peak of 0.16.
    /// </summary>
    private static AudioClip Swish(string name, float fromHertz, float toHertz) =>
        Track.Clip(name, 0.26f, 0.16f, track => track.Whoosh(0, 0.26f, fromHertz, toHertz, 1));

    /// <summary>
    /// The last note has one gap and five decays left to ring, by when it is below 1% of its level.
    /// The coin gets 2 * 0.055 + 5 * 0.07 = 0.46 s.
    /// </summary>
    private static AudioClip Jingle(string name, float peak, float spacing, float decay, params int[] keys) =>
        Track.Clip(
            name,
            keys.Length * spacing + decay * 5,
            peak,
            track =>
            {
                foreach (var (index, key) in keys.Index())
                    track.Chime(index * spacing, key, decay);
                // Comes last because Echo copies what is laid down so far; a later chime would
                // stay dry.
                track.Echo(0.06f);
            }
        );
}
