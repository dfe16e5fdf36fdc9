using System.Numerics;
using Game.Actors.Lines;
using Game.Actors.Units;

namespace Bellhop.Tests.Places.Lines;

/// <summary>A line that notes the walk orders it gives instead of starting walks.</summary>
internal sealed class RecordingLine : LineController
{
    public RecordingLine(RouteView line) : base(line)
    {
    }

    public List<(UnitController Unit, Vector3 Position)> Walks { get; } = new();

    protected override void WalkTo(UnitController unit, Vector3 position) => Walks.Add((unit, position));
}
