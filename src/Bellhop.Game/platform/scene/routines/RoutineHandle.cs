namespace Game.Platform.Scenes;

/// <summary>Names one started routine; stays valid (and reads as stopped) after the routine ends.</summary>
public readonly struct RoutineHandle
{
    internal RoutineHandle(Routine routine, int generation)
    {
        Routine = routine;
        Generation = generation;
    }

    public bool IsRunning => Routine != null && Routine.Generation == Generation;

    internal Routine? Routine { get; }

    internal int Generation { get; }
}
