/*
 * Checks the sound samples themselves and the rules for when a sound may play. The playing tests
 * listen to the mixer, trigger game events and step frames between them, so that some events fall
 * into the rest after a sound.
 */
using Velmora.Audio;
using Velmora.Content.Sounds;
using Velmora.Events;
using Velmora.MatchEngine.Events;
using Velmora.UI;

namespace Velmora.Game.Tests.Presentation;

public sealed class SoundTests
{
    [Fact]
    public async Task EverySoundIsAudibleUnclippedAndFreeOfClicksAtItsEnds()
    {
        var sounds = await Task.WhenAll(SoundLibrary.All.Select(clip => clip.Samples));
        Assert.All(
            sounds,
            samples =>
            {
                Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.95f);
                // A jump between the last and the first sample would be heard as a click.
                Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 0.06f);
            }
        );
    }

    [Fact]
    public void AMatchSoundFollowsThePowerAndRestsBetweenPlays()
    {
        using var game = new TestGame();
        SoundBanks.BuildMatchSounds(new SceneObject("match"));
        List<float> volumes = [];
        // Any sound that is not a pass is noted as -1 and so spoils the comparison.
        AudioMixer.Played += (clip, volume) => volumes.Add(SoundLibrary.Passes.Contains(clip) ? volume : -1);

        // Speed 30 comes seven frames after 20 and is dropped; 10 plays at half the volume of 20,
        // 0.275 to 0.55.
        foreach (var speed in (float[])[20, 30, 10])
        {
            EventManager.Trigger(new PlayerPassEvent(null!, speed));
            game.Step(7);
        }

        // Dividing by the bucket's own volume leaves the share that comes from the power.
        var bucket = MatchAudio.Required.audioCollection.Find("PlayerPass")!.Volume;
        Assert.Equal([0.55f, 0.275f], volumes.Select(volume => MathF.Round(volume / bucket, 3)));
        Assert.Equal(0, MatchAudio.Required.audioManager.Play("Vuvuzela"));
        Assert.Equal(["bucket Vuvuzela is not found in collection.", "Bucket not found Vuvuzela"], game.Warnings);
    }

    [Fact]
    public void AnInterfaceSoundRestsBetweenPlaysAlsoWhileTheGameIsPaused()
    {
        using var game = new TestGame();
        SoundBanks.BuildInterfaceSounds(new SceneObject("interface"));
        game.Step();
        var heard = 0;
        AudioMixer.Played += (clip, _) => heard += SoundLibrary.Click.Equals(clip) ? 1 : 0;
        Clock.Scale = 0;

        // The events fall on frames 0, 6, 15, 30 and 36. Those at 6 and 36 follow a played sound
        // too closely, which leaves three.
        foreach (var framesApart in (int[])[0, 6, 9, 15, 6])
        {
            game.Step(framesApart);
            EventManager.Trigger(new UIPointerEnterEvent());
        }

        Assert.Equal(3, heard);
    }
}
