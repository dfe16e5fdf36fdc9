using System.Numerics;
using Game.Platform.Scenes;
using Game.UI.Hud;

namespace Game.Places.Items;

/// <summary>A spot that shows its work timer as a bar, which turns to face the camera.</summary>
public class ItemFillBarView : ItemView
{
    private const float TurnSpeed = 10f;

    private FillBarView? _fillBar;
    private Transform? _fill;

    public FillBarView? FillBar => _fillBar;

    /// <summary>The fraction of work still to do, as last drawn.</summary>
    public float Fraction { get; private set; }

    /// <param name="fill">A piece scaled along x by the fraction, for bars drawn in the world.</param>
    public void BindFillBar(FillBarView fillBar, Transform? fill = null)
    {
        _fillBar = fillBar;
        _fill = fill;
    }

    protected override void OnModelChanged(ItemModel model)
    {
        var shown = model.Duration > 0f;
        _fillBar?.Holder?.SetActive(shown);
        _fillBar?.Marker?.SetActive(shown);
        Fraction = model.DurationNominal > 0f ? model.Duration / model.DurationNominal : 0f;
        if (_fillBar?.FillImage != null)
        {
            _fillBar.FillImage.FillAmount = Fraction;
        }

        if (_fill != null)
        {
            _fill.LocalScale = _fill.LocalScale with { X = MathF.Max(0f, Fraction) };
        }
    }

    protected override void Update()
    {
        var camera = World.MainCamera;
        var bar = _fillBar?.Holder?.Transform;
        if (camera == null || bar == null || !bar.GameObject.ActiveInHierarchy)
        {
            return;
        }

        var toCamera = camera.Transform.Position - bar.Position;
        if (toCamera.LengthSquared() < 1e-6f)
        {
            return;
        }

        var target = TransformMath.LookRotation(Vector3.Normalize(toCamera), Vector3.UnitY) * TransformMath.Euler(0f, 180f, 0f);
        bar.Rotation = Quaternion.Slerp(bar.Rotation, target, MathF.Min(1f, World.Time.DeltaTime * TurnSpeed));
    }
}
