/*
 * Carries the already created components and scene objects of one toilet block from
 * ToiletViewBinder to ToiletView.Bind. The compiler rejects an initializer that leaves out a
 * required member.
 */
using Game.Actors.Lines;
using Game.Config;
using Game.Places.Construction;
using Game.Places.Items;
using Game.Platform.Scenes;

namespace Game.Places.Toilets;

/// <summary>The scene pieces a toilet block view is bound to.</summary>
public sealed class ToiletParts
{
    public required ToiletConfig Config { get; init; }

    public int CameraAngleSign { get; init; }

    public required ItemView ItemBuyUpdateView { get; init; }

    public required ItemView ItemCashPileView { get; init; }

    public required EntityHudView Hud { get; init; }

    public required GameObject MeshesHolder { get; init; }

    /// <summary>
    /// The three wall sets are optional and default to empty arrays, so code looping over them
    /// needs no null check.
    /// </summary>
    public ConstructionItemView[] OutsideWalls { get; init; } = Array.Empty<ConstructionItemView>();

    public ConstructionItemView[] WallsHiddenState { get; init; } = Array.Empty<ConstructionItemView>();

    public ConstructionItemView[] WallsPurchasedState { get; init; } = Array.Empty<ConstructionItemView>();

    public required ItemAimView[] Items { get; init; }

    public required RouteView Line { get; init; }
}
