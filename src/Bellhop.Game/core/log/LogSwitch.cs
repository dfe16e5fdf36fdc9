namespace Game;

/// <summary>The information switch of one game, kept among its world's shared instances.</summary>
internal sealed class LogSwitch
{
    public bool IsLogsEnabled = true;
}
