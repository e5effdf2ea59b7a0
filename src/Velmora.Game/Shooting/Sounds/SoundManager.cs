/*
 * Keeps one child object with an audio source for each sound name, in separate tables for effects
 * and background, and creates it when the name is first played. The two switches mute sources
 * rather than stop them, so a looping background runs on unheard and returns when its switch does.
 * Every play and every switch change ends in recheckAllSound, which brings all the sources in both
 * tables into line. When the app goes to the background, both switches are turned off, and their
 * saved states are put back on return.
 */
namespace Velmora.Shooting;

/// <summary>Plays the effects and the one background sound of a shooting scene, each on a source of its own.</summary>
public sealed class SoundManager : Component
{
    public static SoundManager? share;

    private readonly Dictionary<SOUND_NAME, SceneObject> soundBG = [];
    private readonly Dictionary<SOUND_NAME, SceneObject> soundSFX = [];
    private bool isSFXOn = true;
    private bool isBGMusicOn = true;
    private bool _backUpStateSFX = true;
    private bool _backUpStateBG = true;

    static SoundManager() => GameHost.OnReset(() => (share, EventRecheckAllSound) = (null, null));

    /// <summary>Raised with whether the music is on and whether the effects are.</summary>
    public static event Action<bool, bool>? EventRecheckAllSound;

    public SOUND_NAME currentThemeSound { get; private set; } = SOUND_NAME.None;

    public bool IsSFXOn
    {
        get => isSFXOn;
        set
        {
            isSFXOn = value;
            recheckAllSound();
        }
    }

    public bool IsBGMusicOn
    {
        get => isBGMusicOn;
        set
        {
            isBGMusicOn = value;
            recheckAllSound();
        }
    }

    public static AudioClip? getSound(SOUND_NAME name) =>
        Resources.Load<AudioClip>(
            name switch
            {
                SOUND_NAME.Shoot => "Sound/shoot",
                SOUND_NAME.GoalKeeper_Catch => "Sound/goalkeeper_catch",
                SOUND_NAME.Whistle => "Sound/whistle",
                SOUND_NAME.Crowd_Goal => "Sound/crowd_goal",
                SOUND_NAME.Crowd_Out => "Sound/crowd_out",
                SOUND_NAME.Button => "Sound/button",
                SOUND_NAME.Ball_Hit_Bar => "Sound/ball_hit_bar",
                SOUND_NAME.Ball_Hit_Net => "Sound/ball_hit_net",
                SOUND_NAME.Ball_Hit_Player_Wall => "Sound/ball_hit_player_wall",
                SOUND_NAME.Ball_Hit_Goal => "Sound/ball_hit_goal_signal",
                SOUND_NAME.Ball_Hit_Goal_Extra => "Sound/ball_hit_goal_extra_signal",
                SOUND_NAME.BG_Crowd => "Sound/BG_crowd",
                SOUND_NAME.BG_Menu => "Sound/BG_Football_Menu",
                SOUND_NAME.BG_Menu1 => "Sound/BG_Football_Fast",
                _ => "",
            }
        );

    public SceneObject playSoundSFX(SOUND_NAME name) => Play(soundSFX, name, loops: false);

    /// <summary>Changes the background sound; none when it is playing already.</summary>
    public SceneObject? playSoundBackGround(SOUND_NAME name)
    {
        if (name == currentThemeSound)
            return null;
        // The old source is stopped but stays in the table, so going back to that sound reuses it.
        // Before the first background sound there is no entry for None, and nothing is stopped.
        soundBG.GetValueOrDefault(currentThemeSound).OrNull()?.Get<AudioSource>()?.Stop();
        currentThemeSound = name;
        return Play(soundBG, name, loops: true);
    }

    public void recheckAllSound()
    {
        EventRecheckAllSound?.Invoke(isBGMusicOn, isSFXOn);
        Mute(soundBG, !isBGMusicOn);
        Mute(soundSFX, !isSFXOn);
    }

    /// <summary>
    /// The states are saved before the switches change, and recoverSoundState must run before the
    /// next call, or off would be saved for both. Each setter raises the event by itself: with both
    /// on, listeners get music on and effects off first, then both off.
    /// </summary>
    public void turnOffSoundTemporary()
    {
        (_backUpStateSFX, _backUpStateBG) = (isSFXOn, isBGMusicOn);
        (IsSFXOn, IsBGMusicOn) = (false, false);
    }

    public void recoverSoundState() => (IsSFXOn, IsBGMusicOn) = (_backUpStateSFX, _backUpStateBG);

    /// <summary>Forgets the sources; their objects stay.</summary>
    public void clearAll()
    {
        soundBG.Clear();
        soundSFX.Clear();
    }

    public void onClick_Button() => playSoundSFX(SOUND_NAME.Button);

    protected override void OnCreate()
    {
        share = this;
        // The event belongs to the app and outlives this component, so OnDestroy has to take the
        // handler off again.
        App.BackgroundChanged += FallSilent;
    }

    protected override void OnStart() => (_backUpStateSFX, _backUpStateBG) = (isSFXOn, isBGMusicOn);

    protected override void OnDestroy() => App.BackgroundChanged -= FallSilent;

    private static void Mute(Dictionary<SOUND_NAME, SceneObject> sounds, bool mute)
    {
        foreach (var sound in sounds.Values)
            sound.Get<AudioSource>()?.Mute = mute;
    }

    private SceneObject Play(Dictionary<SOUND_NAME, SceneObject> sounds, SOUND_NAME name, bool loops)
    {
        // The clip is loaded only when the source is created. Later plays of a name share that
        // source, so repeating an effect adds no objects.
        if (sounds.GetValueOrDefault(name).OrNull() is not { } sound)
        {
            sounds[name] = sound = Object.Child(name.ToString());
            sound.Add(new AudioSource { Clip = getSound(name), Loop = loops });
        }
        var source = sound.Require<AudioSource>();
        if (loops)
            source.Volume = 1;
        source.Play();
        // A new source knows nothing of the switches, so they are applied here after each play.
        // This also means that EventRecheckAllSound is raised for every sound, not just when a
        // switch changes, and a listener that plays a sound would call itself without end.
        recheckAllSound();
        return sound;
    }

    private void FallSilent(bool isPaused)
    {
        Log.Info($"Pause : {isPaused}");
        if (isPaused)
            turnOffSoundTemporary();
        else
            recoverSoundState();
    }
}
