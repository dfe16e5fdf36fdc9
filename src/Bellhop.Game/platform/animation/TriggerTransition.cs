namespace Game.Platform.Animation;

/// <summary>Plays a state on a layer when a trigger is set, optionally only from one state.</summary>
internal readonly record struct TriggerTransition(int Trigger, int FromState, int TargetState, string TargetName, int Layer, float FadeSeconds);
