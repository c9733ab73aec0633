using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quorvane.Vellomar.Desktop;

/// <summary>
/// The audio device. It pulls samples on its own thread, so neither a slow frame nor a scene load interrupts it.
/// </summary>
internal sealed unsafe class Loudspeaker : IDisposable
{
    private const int BitsPerSample = 32;

    // The device's callback is given no context, and a process has only one device.
    private static readonly SoftwareMix Mix = new();

    private readonly AudioStream _stream;

    private Loudspeaker()
    {
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, SoftwareMix.Channels);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Makes the application heard. Without a device it returns null, and the game plays in silence.</summary>
    public static Loudspeaker? Open(Application app)
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("No audio device was found, so the game is silent.");
            return null;
        }

        foreach (var clip in Content.Sounds.SoundTable.Clips)
        {
            clip.Prepare();
        }

        app.Provide(Mix);
        return new Loudspeaker();
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) =>
        Mix.Read(new Span<float>(buffer, (int)frames * SoftwareMix.Channels));
}
