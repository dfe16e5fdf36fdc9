namespace Game.Platform.UI;

/// <summary>What one <see cref="UiDrawCommand"/> asks the host to do.</summary>
public enum UiDrawKind
{
    /// <summary>A filled rectangle in <see cref="UiDrawCommand.Color"/>, with rounded corners when <see cref="UiDrawCommand.CornerRadius"/> is above 0.</summary>
    Rect,

    /// <summary>The game-drawn icon <see cref="UiDrawCommand.Name"/> filling <see cref="UiDrawCommand.Rect"/>, tinted by <see cref="UiDrawCommand.Color"/>.</summary>
    Sprite,

    /// <summary>One run of text on one line: <see cref="UiDrawCommand.Text"/> with its top-left corner at <see cref="UiDrawCommand.Position"/>.</summary>
    Text,

    /// <summary>From here on draw only inside <see cref="UiDrawCommand.Rect"/> (already intersected with any outer clip).</summary>
    PushClip,

    /// <summary>Back to the clip in force before the matching push: <see cref="UiDrawCommand.Rect"/> when <see cref="UiDrawCommand.HasClip"/>, none otherwise.</summary>
    PopClip,
}
