using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using AudioStream = Raylib_cs.AudioStream;

namespace Tarvo.Engine.Desktop;

/// <summary>Streams the engine's mix to the default sound device; without one, the game plays silently.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int BitsPerSample = 32;

    // Static, because the device's callback carries nothing to find an instance by.
    private static readonly AudioMixer Mixer = new();

    private AudioStream? _stream;
    private int _resetsSeen;

    public Speakers()
    {
        HushLinuxSoundLibrary();
        Open();
    }

    /// <summary>Call after each frame.</summary>
    public void Follow()
    {
        if (_resetsSeen != Audio.ResetCount)
        {
            _resetsSeen = Audio.ResetCount;
            Dispose();
            Open();
        }
        if (_stream is not null)
            Mixer.Follow();
    }

    public void Dispose()
    {
        if (_stream is not { } stream)
            return;
        _stream = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint count) => Mixer.Fill(new Span<float>(samples, (int)count));

    /// <summary>Left alone, it writes dozens of lines to standard error while it looks for a device in vain.</summary>
    private static void HushLinuxSoundLibrary()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore() { }
    }

    private void Open()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;
        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        _stream = stream;
    }
}
