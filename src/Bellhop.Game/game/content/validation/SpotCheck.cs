using System.Numerics;

namespace Game.Content.Validation;

/// <summary>One spot of a layout in world coordinates, with the states in which it must be reachable.</summary>
internal readonly record struct SpotCheck(string Path, Vector3 Point, SpotPasses Passes);
