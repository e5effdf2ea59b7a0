/*
 * Writes each clip of the sound library to its own WAV file and reports its path. Write puts out
 * the header fields in the fixed order of the format, then the samples.
 */
using Velmora.Content.Sounds;

namespace Velmora.Lab.Gallery;

/// <summary>Saves every sound as a WAV file of one channel and sixteen bits.</summary>
public static class SoundFiles
{
    private const short BytesPerSample = sizeof(short);
    /// <summary>
    /// Counts the bytes between the size field and the samples: 4 for WAVE, 8 to open the format
    /// block, 16 in it and 8 to open the data block. A clip of 1000 samples therefore states 36 +
    /// 2000 = 2036.
    /// </summary>
    private const int HeaderBytes = 36;
    /// <summary>
    /// The type of each constant decides how many bytes BinaryWriter puts out. This size must be an
    /// int for four bytes, while the format, channel and sample fields must be shorts for two.
    /// </summary>
    private const int FormatBytes = 16;
    private const short Uncompressed = 1;
    private const short Channels = 1;

    public static void Save(Studio studio)
    {
        foreach (var clip in SoundLibrary.All)
        {
            var path = studio.PathOf($"sound-{clip.Name}.wav");
            Write(path, clip.Samples.Result);
            Report.Line(new { sound = clip.Name, file = path });
        }
    }

    private static void Write(string path, float[] samples)
    {
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + samples.Length * BytesPerSample);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write(Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(BytesPerSample * 8));
        file.Write("data"u8);
        file.Write(samples.Length * BytesPerSample);
        // Scales samples from -1 to 1 to sixteen bits, and the cast drops the fraction: 0.5
        // becomes 16383.
        foreach (var sample in samples)
            file.Write((short)(sample * short.MaxValue));
    }
}
