using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Audio;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Plays the engine's mixer through the system's sound output.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int BitsPerSample = 32;
    const int Channels = 2;

    readonly AudioStream stream = Raylib.LoadAudioStream(Mixer.SampleRate, BitsPerSample, Channels);

    SoundDevice()
    {
        Mixer.Current = new Mixer();
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null when the machine has no sound.</summary>
    public static SoundDevice? Open()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundDevice() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        Mixer.Current = null;
    }

    /// <summary>On a Linux machine with no sound card, the search for one would fill the terminal with errors.</summary>
    static void QuietenAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => Mixer.Current?.Mix(new Span<Vector2>(buffer, (int)frames));
}
