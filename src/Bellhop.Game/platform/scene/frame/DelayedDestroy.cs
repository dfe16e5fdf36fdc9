namespace Game.Platform.Scenes;

/// <summary>An object to destroy once the world's game time reaches <see cref="Due"/>.</summary>
internal readonly record struct DelayedDestroy(GameObject Target, double Due);
