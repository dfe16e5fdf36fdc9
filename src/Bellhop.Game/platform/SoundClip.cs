namespace Game.Platform;

/// <summary>A sound the host knows by name (the desktop host synthesizes its clips at start).</summary>
public sealed record SoundClip(string Name)
{
    public static readonly SoundClip CashPick = new("CashPick");

    public static readonly SoundClip CashSpend = new("CashSpend");
}
