namespace Game.Platform;

/// <summary>One-shot sound effects. Where the machine has no audio device every call is a silent no-op.</summary>
public interface IAudio
{
    /// <summary>Plays <paramref name="clip"/> once, overlapping whatever already plays.</summary>
    void PlayOneShot(SoundClip clip);
}
