using Game.Platform;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Bellhop.Desktop.Audio;

/// <summary>
/// One-shot sounds through raylib. Without an output device (as on a build server) every play
/// is a silent no-op and one information line says so. Each clip has a few voices, so a quick
/// run of pick-ups overlaps instead of restarting one sound.
/// </summary>
public sealed class DesktopAudio : IDisposable
{
    private const int VoicesPerClip = 4;

    private readonly Sound[][] _voices = new Sound[2][];
    private readonly int[] _nextVoice = new int[2];
    private bool _deviceOpen;

    public DesktopAudio(ILogOutput log)
    {
        ArgumentNullException.ThrowIfNull(log);

        // Without a device raylib and ALSA would add their own warnings to the line below; keep it to one.
        bool silenced = AlsaErrorSilencer.Silence();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (silenced)
        {
            AlsaErrorSilencer.Restore();
        }
        IsAvailable = Raylib.IsAudioDeviceReady();
        _deviceOpen = IsAvailable;
        if (!IsAvailable)
        {
            log.Info("Audio: no sound device; playing silently");
            return;
        }

        _voices[(int)SoundClip.CashPick] = LoadVoices(WavSynth.ToWav(WavSynth.PickChime()));
        _voices[(int)SoundClip.CashSpend] = LoadVoices(WavSynth.ToWav(WavSynth.SpendTick()));
    }

    public bool IsAvailable { get; }

    public void Play(SoundClip clip, float volume = 1f)
    {
        if (!IsAvailable)
        {
            return;
        }

        var voices = _voices[(int)clip];
        int index = _nextVoice[(int)clip];
        _nextVoice[(int)clip] = (index + 1) % voices.Length;
        Raylib.SetSoundVolume(voices[index], Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(voices[index]);
    }

    public void Dispose()
    {
        foreach (var voices in _voices)
        {
            if (voices is null)
            {
                continue;
            }

            // Aliases share the first voice's samples: unload them before it.
            for (int i = voices.Length - 1; i >= 1; i--)
            {
                Raylib.UnloadSoundAlias(voices[i]);
            }

            Raylib.UnloadSound(voices[0]);
        }

        if (_deviceOpen)
        {
            Raylib.CloseAudioDevice();
            _deviceOpen = false;
        }
    }

    private static Sound[] LoadVoices(byte[] wav)
    {
        var wave = Raylib.LoadWaveFromMemory(".wav", wav);
        var voices = new Sound[VoicesPerClip];
        voices[0] = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        for (int i = 1; i < VoicesPerClip; i++)
        {
            voices[i] = Raylib.LoadSoundAlias(voices[0]);
        }

        return voices;
    }
}
