namespace Game.Platform.Scenes;

/// <summary>Where in the frame a <see cref="IFrameSystem"/> runs.</summary>
public enum FrameStage
{
    /// <summary>First, before fixed steps and component hooks: where the host feeds input.</summary>
    Input,

    /// <summary>After component hooks, routines and delayed calls, before end-of-frame destruction: tweens.</summary>
    Late,
}
