using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Chicane.Engine.Audio;
using Raylib_cs;

namespace Chicane.Desktop.Windowing;

/// <summary>Lets the sound device pull from the mixer, on the device's own thread. Without a device it does nothing.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;

    private readonly AudioStream? _stream;

    public SoundOutput()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("No sound device was found; playing in silence.");
            return;
        }

        var stream = Raylib.LoadAudioStream(Mixer.SampleRate, sampleSize: 32, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Mixer.HasOutput = true;
        Raylib.PlayAudioStream(stream);
        _stream = stream;
    }

    public void Dispose()
    {
        if (_stream is { } stream)
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
            Mixer.HasOutput = false;
        }
    }

    /// <summary>Left alone, the Linux sound library prints a screenful about every device that it fails to find.</summary>
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Mix(new Span<float>(buffer, (int)frames * Channels));
}
