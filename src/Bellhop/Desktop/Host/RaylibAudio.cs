/*
 * Translates the game's clips into DesktopAudio's sounds; both sides have a type named SoundClip,
 * so each is written with its namespace.
 */
using Bellhop.Desktop.Audio;
using Game.Platform;

namespace Bellhop.Desktop.Host;

/// <summary>The game's one-shot sounds on the window's audio device (silent where there is none).</summary>
public sealed class RaylibAudio : IAudio
{
    private readonly DesktopAudio _audio;

    public RaylibAudio(DesktopAudio audio)
    {
        _audio = audio;
    }

    public void PlayOneShot(Game.Platform.SoundClip clip)
    {
        // Falls back to the name, so another instance named like CashPick still plays; unknown
        // names play nothing.
        if (ReferenceEquals(clip, Game.Platform.SoundClip.CashPick) || clip.Name == Game.Platform.SoundClip.CashPick.Name)
        {
            _audio.Play(Bellhop.Desktop.Audio.SoundClip.CashPick);
        }
        else if (clip.Name == Game.Platform.SoundClip.CashSpend.Name)
        {
            _audio.Play(Bellhop.Desktop.Audio.SoundClip.CashSpend);
        }
    }
}
