namespace Game.Platform.Scenes;

public enum LoadSceneMode
{
    /// <summary>The new scene replaces every loaded scene (they are unloaded after it is built).</summary>
    Single,

    /// <summary>The new scene joins the scenes already loaded.</summary>
    Additive,
}
