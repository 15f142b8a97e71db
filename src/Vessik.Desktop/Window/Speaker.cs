using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vessik.Desktop;

/// <summary>Feeds the engine's mixer to the sound card, on the card's own thread.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const uint FloatBits = 32;
    private const uint Channels = 2;

    private static Mixer? _mixer;

    private readonly AudioStream _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, FloatBits, Channels);

    private Speaker(Mixer mixer)
    {
        _mixer = mixer;
        mixer.Open();
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Null on a machine without sound; the game then runs silently.</summary>
    public static Speaker? Open(Mixer mixer)
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new Speaker(mixer);
        Log.Info("There is no audio device.");
        return null;
    }

    public void SetPaused(bool paused)
    {
        if (paused)
            Raylib.PauseAudioStream(_stream);
        else
            Raylib.ResumeAudioStream(_stream);
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>On a machine without a sound card, ALSA would print dozens of lines about it.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        try
        {
            _mixer!.Mix(new Span<float>(buffer, (int)(frames * Channels)));
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
