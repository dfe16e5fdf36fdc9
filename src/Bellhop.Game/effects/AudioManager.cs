using Game.Platform;
using Game.Platform.Scenes;

namespace Game.Effects;

/// <summary>
/// The one sound-effect player of a game; the first one to wake in a world stays for the whole run, and
/// <see cref="Instance"/> is the one of the game running on this thread.
/// </summary>
public class AudioManager : Component
{
    private SoundClip _cashAudioClip = SoundClip.CashPick;
    private SoundClip _cashSpendAudioClip = SoundClip.CashSpend;

    public static AudioManager? Instance => World.Current?.GetShared<AudioManager>();

    public void PlaySfx(SoundClip clip) => World.Services.Audio.PlayOneShot(clip);

    public void PlayCashPickSfx() => PlaySfx(_cashAudioClip);

    public void PlayCashSpendSfx() => PlaySfx(_cashSpendAudioClip);

    protected override void Awake()
    {
        var current = World.GetShared<AudioManager>();
        if (current != null && current != this)
        {
            GameObject.Destroy(GameObject);
            return;
        }

        World.SetShared(this);
    }

    protected override void OnDestroy()
    {
        if (World.GetShared<AudioManager>() == this)
        {
            World.SetShared<AudioManager>(null);
        }
    }
}
