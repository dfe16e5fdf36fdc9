/*
 * Covers the views of single items and the controllers bound to them: which meshes show, how a
 * fill bar follows remaining work, how a cabin door closes and when a cabin can be used. Objects
 * are assembled by hand under bare `GameObject`s, with views bound to their parts before use. The
 * scope field supplies the clock and the world; where time matters, a test advances the clock and
 * then runs a frame, as the door test does in a loop.
 */
using Bellhop.Tests.Support;
using Game.Hotel;
using Game.Places.Construction;
using Game.Places.Items;
using Game.Platform.Scenes;
using Game.UI.Hud;
using static Bellhop.Tests.Support.Pieces;

namespace Bellhop.Tests.Places;

public class ItemViewTests : IDisposable
{
    private readonly HeadlessScope _scope = new();

    public void Dispose() => _scope.Dispose();

    private static ConstructionItemView Piece(Transform parent, string name, int meshes)
    {
        var piece = new GameObject(name, parent).AddComponent<ConstructionItemView>();
        piece.SetMeshes(Enumerable.Range(0, meshes).Select(i => new GameObject("Mesh" + i, piece.Transform)).ToArray());
        return piece;
    }

    /// <summary>
    /// Levels count from one here: 2 shows the mesh at index 1. Zero and negative levels hide all
    /// three meshes, and a level past the end, such as 99, shows the last one.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { false, false, false })]
    [InlineData(-1, new[] { false, false, false })]
    [InlineData(2, new[] { false, true, false })]
    [InlineData(99, new[] { false, false, true })]
    public void MeshesFollowTheLevel(int lvl, bool[] expected)
    {
        var piece = Piece(new GameObject("Holder").Transform, "Floor", 3);
        piece.MeshesVisibilityLvl(lvl);
        Assert.Equal(expected, Shown(piece));
    }

    [Fact]
    public void BedShowsTheCleanOrUsedMeshOfItsVariant()
    {
        var bed = new GameObject("Bed").AddComponent<ItemReusableView>();
        var clean = Piece(bed.Transform, "Clean", 3);
        var used = Piece(bed.Transform, "Used", 3);
        bed.BindLooks(clean, used);

        // The variant is a zero-based index, unlike the level above, so 2 lights the third mesh.
        // Both pieces are checked after each call because switching the look must also clear the
        // other piece.
        bed.SetVisual(true, 2);
        Assert.Equal(new[] { false, false, true }, Shown(clean));
        Assert.Equal(new[] { false, false, false }, Shown(used));
        bed.SetVisual(false, 0);
        Assert.Equal(new[] { true, false, false }, Shown(used));
        Assert.Equal(new[] { false, false, false }, Shown(clean));
    }

    [Fact]
    public void FillBarShowsWhileWorkRemains()
    {
        var view = new GameObject("Desk").AddComponent<ItemFillBarView>();
        var bar = view.GameObject.AddComponent<FillBarView>();
        var holder = new GameObject("Holder", view.Transform);
        var marker = new GameObject("Marker", view.Transform);
        var fill = new GameObject("Fill", holder.Transform);
        bar.Bind(holder, marker, null!);
        view.BindFillBar(bar, fill.Transform);
        var item = new ItemReceptionController(view.Transform, 1f, ItemType.ReceptionDesk, view);
        _scope.World.RunFrame();

        Assert.False(holder.ActiveSelf);
        Assert.False(marker.ActiveSelf);
        // The bar shows remaining time over nominal time, so equal values mean a full bar: 2 / 2 =
        // 1. Lowering only `Duration` to 0.5 gives 0.5 / 2 = 0.25.
        item.Model.Duration = item.Model.DurationNominal = 2f;
        item.Model.SetChanged();
        Assert.True(holder.ActiveSelf && marker.ActiveSelf);
        Assert.Equal(1f, fill.Transform.LocalScale.X);
        item.Model.Duration = 0.5f;
        item.Model.SetChanged();
        Assert.Equal(0.25f, view.Fraction);
    }

    [Fact]
    public void DoorClosedWithDelayEndsClosedEvenIfOpenedMeanwhile()
    {
        var cabin = new GameObject("Cabin").AddComponent<ItemAimView>();
        var door = new GameObject("Door", cabin.Transform);
        cabin.BindLooks(Piece(door.Transform, "Clean", 1), Piece(door.Transform, "Used", 1), door.Transform);
        cabin.OpenDoor();
        cabin.CloseDoorWithDelay();
        // Thirty frames of 1/60 s let half a second pass with the delayed close pending; the door
        // is then opened again, and the check below confirms it has really turned.
        for (var i = 0; i < 30; i++)
        {
            _scope.Time.Advance(1.0 / 60);
            _scope.World.RunFrame();
        }

        cabin.OpenDoor();
        Assert.NotEqual(System.Numerics.Quaternion.Identity, door.Transform.LocalRotation);
        for (var i = 0; i < 100; i++)
        {
            _scope.Time.Advance(1.0 / 60);
            _scope.World.RunFrame();
        }

        // A quaternion and its negation are the same rotation, hence the absolute dot product. The
        // limit 0.9999 allows about 1.6 degrees of leftover turn.
        Assert.True(System.Numerics.Quaternion.Identity.Equals(door.Transform.LocalRotation) || Math.Abs(System.Numerics.Quaternion.Dot(door.Transform.LocalRotation, System.Numerics.Quaternion.Identity)) > 0.9999f);
    }

    [Fact]
    public void CabinWithoutVisitsLeftIsNotAvailableAndUnheardEventsDoNothing()
    {
        var view = new GameObject("Cabin").AddComponent<ItemAimView>();
        var cabin = new ItemToiletController(view.Transform, 0.5f, ItemType.ToiletCabine, view, "Hotel1WC0ToiletCabine0", 1) { VisitsCount = 3, VisitsCountMax = 3 };

        Assert.False(cabin.IsAvailable());
        // Nothing has subscribed to the event, so this call passes simply by not throwing.
        cabin.FirePlayerOnItem();
        cabin.VisitsCount = 2;
        Assert.True(cabin.IsAvailable());
    }
}
