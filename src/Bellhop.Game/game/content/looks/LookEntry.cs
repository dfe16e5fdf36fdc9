using Game.Platform.Scenes;

namespace Game.Content.Looks;

/// <summary>A renderer that takes its colour from the hotel level's look, and how much lighter or darker.</summary>
internal readonly record struct LookEntry(MeshRenderer Renderer, LookRole Role, float Shade);
