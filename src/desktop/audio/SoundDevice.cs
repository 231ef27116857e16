using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Parlune.Desktop;

/// <summary>Plays the engine's mix on the sound card, from the device's own thread.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;

    private readonly Mixer mixer = Mixer.Open();
    private readonly AudioStream stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sizeof(float) * 8, Channels);

    private SoundDevice()
    {
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null where there is no sound card: the game then plays on in silence.</summary>
    public static SoundDevice? Open()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new SoundDevice();

        Log.Warning("There is no sound device; playing in silence.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        mixer.Dispose();
    }

    // Without a sound card, Linux's sound library would print dozens of lines about it.
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa))
        {
            var setErrorHandler = (delegate* unmanaged<void*, int>)NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
            setErrorHandler((delegate* unmanaged<void>)&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames * Channels);
        if (Runtime.IsPaused)
            output.Clear();
        else
            Mixer.Current?.Fill(output);
    }
}
