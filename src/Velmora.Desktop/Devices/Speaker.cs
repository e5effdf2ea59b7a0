using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Velmora.Desktop.Devices;

/// <summary>Plays the game's mix on the sound device. Without one, the game runs silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int FloatSampleBits = 32;

    private readonly AudioStream stream;

    public Speaker()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        AudioMixer.IsHeard = Raylib.IsAudioDeviceReady();
        if (!AudioMixer.IsHeard)
            return;
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, FloatSampleBits, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    public void Dispose()
    {
        if (!AudioMixer.IsHeard)
            return;
        AudioMixer.IsHeard = false;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Linux's sound library fills the console with complaints about every device that is not there.</summary>
    private static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    // The device's own thread asks for samples, so a slow picture or a scene load never makes the sound stutter.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint count)
    {
        var buffer = new Span<float>(samples, (int)count);
        if (App.InBackground)
            buffer.Clear();
        else
            AudioMixer.Mix(buffer);
    }
}
