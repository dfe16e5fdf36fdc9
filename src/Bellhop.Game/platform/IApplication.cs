namespace Game.Platform;

/// <summary>Application settings the game asks of its host.</summary>
public interface IApplication
{
    int TargetFrameRate { get; set; }

    /// <summary>0 turns vertical sync off.</summary>
    int VSyncCount { get; set; }

    /// <summary>Keep running while the window is not focused.</summary>
    bool RunInBackground { get; set; }

    /// <summary>The application's version text, for example "0.1.0".</summary>
    string Version { get; }

    /// <summary>Where the game may write its own files (screenshots, the attribution log).</summary>
    string DataDirectory { get; }
}
