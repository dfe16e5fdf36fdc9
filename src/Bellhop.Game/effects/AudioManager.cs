using Game.Platform;
using Game.Platform.Scenes;

namespace Game.Effects;

/// <summary>The one sound-effect player of the run; the first one to wake stays for the whole run.</summary>
public class AudioManager : Component
{
    private SoundClip _cashAudioClip = SoundClip.CashPick;
    private SoundClip _cashSpendAudioClip = SoundClip.CashSpend;

    public static AudioManager? Instance { get; private set; }

    public void PlaySfx(SoundClip clip) => PlatformServices.Audio.PlayOneShot(clip);

    public void PlayCashPickSfx() => PlaySfx(_cashAudioClip);

    public void PlayCashSpendSfx() => PlaySfx(_cashSpendAudioClip);

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            GameObject.Destroy(GameObject);
            return;
        }

        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
