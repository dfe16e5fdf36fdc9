namespace Game.Platform.UI;

/// <summary>
/// The interface's drawing steps of one frame, in order (later ones on top), filled by
/// <see cref="UiSystem.BuildDrawList"/> into buffers that are reused from frame to frame.
/// </summary>
public sealed class UiDrawList
{
    private UiDrawCommand[] _commands = new UiDrawCommand[256];

    public int Count { get; private set; }

    public ReadOnlySpan<UiDrawCommand> Commands => _commands.AsSpan(0, Count);

    public ref readonly UiDrawCommand this[int index]
    {
        get
        {
            if ((uint)index >= (uint)Count)
            {
                throw new ArgumentOutOfRangeException(nameof(index));
            }

            return ref _commands[index];
        }
    }

    internal void Clear()
    {
        // Drop string references of the last frame so nothing stays alive through the buffer.
        Array.Clear(_commands, 0, Count);
        Count = 0;
    }

    internal ref UiDrawCommand Add(UiDrawKind kind)
    {
        if (Count == _commands.Length)
        {
            Array.Resize(ref _commands, _commands.Length * 2);
        }

        ref UiDrawCommand command = ref _commands[Count++];
        command = default;
        command.Kind = kind;
        command.FillAmount = 1f;
        command.Scale = 1f;
        return ref command;
    }
}
