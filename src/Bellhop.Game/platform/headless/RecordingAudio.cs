namespace Game.Platform.Headless;

/// <summary>Plays nothing; counts what would have played, for tests.</summary>
public sealed class RecordingAudio : IAudio
{
    public List<string> Played { get; } = new();

    public void PlayOneShot(SoundClip clip) => Played.Add(clip.Name);
}
