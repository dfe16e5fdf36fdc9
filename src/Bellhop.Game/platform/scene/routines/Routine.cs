using System.Collections;

namespace Game.Platform.Scenes;

/// <summary>
/// A running routine or delayed call. Records are pooled by the scheduler; the generation changes on every
/// release so old handles read as stopped.
/// </summary>
internal sealed class Routine
{
    public Component? Owner { get; set; }

    public Routine? PreviousInOwner { get; set; }

    public Routine? NextInOwner { get; set; }

    /// <summary>The innermost running enumerator.</summary>
    public IEnumerator? Body { get; set; }

    /// <summary>Enumerators waiting for a nested one to finish.</summary>
    public Stack<IEnumerator>? Outer { get; set; }

    public Action? Action { get; set; }

    public float Rate { get; set; }

    public bool IsInvoke { get; set; }

    public RoutineWait Wait { get; set; }

    public double Deadline { get; set; }

    public long NotBeforeFrame { get; set; }

    public int Generation { get; set; }

    public int Slot { get; set; } = -1;
}
