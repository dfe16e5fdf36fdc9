/*
 * Steers the camera rig toward a target and a chosen yaw every frame, while tweens slide the
 * camera node along its local z. SetTarget, SetSign and ZoomIn only record a wish or start a
 * tween; Update does the gliding, the turning and the countdown that ends an automatic zoom. Awake
 * has to run before any zoom, because it stores the resting z that both zooms are measured from.
 */
using System.Numerics;
using Game.Platform.Scenes;
using Game.Platform.Tweening;

namespace Game.Actors.Player;

/// <summary>
/// The camera rig: glides after its target, turns in 45-degree steps chosen by nearby places, and zooms by
/// moving the camera node along its local z (automatically back out two seconds after a place's zoom-in).
/// </summary>
public class CameraController : Component
{
    private const float AngleY = 45f;
    private const float SpeedPosition = 5f;
    private const float SpeedRotation = 3f;
    private const float ZPositionDelta = 5f;
    private const float ZoomDuration = 1f;
    private const float Duration = 2f;

    private Camera? _camera;
    private float _timer;
    private float _zInitialPosition;
    private bool _isAutoZoomOut;
    private Transform? _prevTarget;
    private Transform? _target;
    private int _sign;

    public Camera? Camera => _camera;

    public Transform? Target => _target;

    public int Sign => _sign;

    public void SetTarget(Transform? target)
    {
        // Only one earlier target is kept; Update puts it back when the automatic zoom-out comes
        // due.
        _prevTarget = _target;
        _target = target;
    }

    public void ZoomIn(bool isAutoZoomOut)
    {
        var node = CameraNode;
        Tweens.KillTweensOf(node);
        // The goal is counted from the resting z, not the current one, so repeated zoom-ins do not
        // add up.
        Tweens.LocalMoveZ(node, _zInitialPosition + ZPositionDelta, ZoomDuration).SetEase(Ease.InOutQuad);
        _isAutoZoomOut = isAutoZoomOut;
    }

    public void ZoomOut()
    {
        var node = CameraNode;
        Tweens.KillTweensOf(node);
        Tweens.LocalMoveZ(node, _zInitialPosition, ZoomDuration).SetEase(Ease.InOutQuad);
    }

    public void SetSign(int sign)
    {
        _sign = sign;
    }

    protected override void Awake()
    {
        _camera = GameObject.GetComponentInChildren<Camera>(true);
        _zInitialPosition = _camera != null ? _camera.Transform.LocalPosition.Z : 0f;
        _sign = 0;
    }

    protected override void OnEnable()
    {
        Transform.Position = Vector3.Zero;
    }

    protected override void Update()
    {
        var dt = World.Time.DeltaTime;
        if (_target != null)
        {
            // Share of the remaining distance covered this frame: 0.02 s gives 0.1, so the glide
            // slows as it nears. The clamp keeps frames longer than 0.2 s from overshooting.
            var t = Math.Clamp(dt * SpeedPosition, 0f, 1f);
            var current = Transform.Position;
            Transform.Position = current + ((_target.Position - current) * t);
        }

        var euler = Transform.EulerAngles;
        // Only the yaw is replaced: a sign of -1 asks for -45 degrees, 0 for straight ahead.
        var wanted = TransformMath.Euler(euler.X, _sign * AngleY, euler.Z);
        var factor = Math.Clamp(dt * SpeedRotation, 0f, 1f);
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, wanted, factor);

        if (_isAutoZoomOut)
        {
            _timer += dt;
            if (_timer >= Duration)
            {
                _timer = 0f;
                _isAutoZoomOut = false;
                _target = _prevTarget;
                ZoomOut();
            }
        }
    }

    private Transform CameraNode => _camera?.Transform ?? Transform;
}
