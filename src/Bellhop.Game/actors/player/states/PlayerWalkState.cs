using System.Numerics;
using Game.Platform.Navigation;
using Game.Platform.Scenes;

namespace Game.Actors.Player.States;

/// <summary>
/// Walking: turns towards the joystick's direction relative to the camera rig, faster the further the stick is
/// pushed, and moves slower the more the heading differs from it (standing still at 90 degrees or more).
/// </summary>
public class PlayerWalkState : PlayerFindEntityState
{
    private float _walkSpeed;
    private float _rotateSpeed;

    public override void Initialize()
    {
        base.Initialize();
        var view = _player.View;
        if (view.Agent != null)
        {
            view.Agent.Enabled = true;
        }

        _walkSpeed = _player.Model.WalkSpeed;
        _rotateSpeed = _player.Model.RotateSpeed;
        _timer.TICK += OnTick;
        view.Walk(_gameManager.Model.Inventories.Count);
    }

    public override void Dispose()
    {
        base.Dispose();
        _timer.TICK -= OnTick;
    }

    /// <summary>An angle brought into -180 to 180.</summary>
    public static float Wrap(float angle)
    {
        var r = angle - (MathF.Floor(angle / 360f) * 360f);
        r = Math.Clamp(r, 0f, 360f);
        return r > 180f ? r - 360f : r;
    }

    /// <summary>
    /// One frame of steering: the new yaw of the character and its speed. The speed uses the heading's offset
    /// from the target taken before the turn.
    /// </summary>
    public static (float Yaw, float Speed) Steer(float rigYaw, float yaw, float h, float v, float dt, float rotateSpeed, float walkSpeed)
    {
        var target = rigYaw + (MathF.Atan2(h, v) * 57.29578f);
        var offset = Wrap(target - yaw);
        var deflection = (h * h) + (v * v);
        var t = Math.Clamp(dt * rotateSpeed * deflection, 0f, 1f);
        var newYaw = yaw + (t * offset);
        var speed = MathF.Sqrt(deflection) * (1f - MathF.Min(MathF.Abs(offset) / 90f, 1f)) * walkSpeed;
        return (newYaw, speed);
    }

    private void OnTick()
    {
        var joystick = _gameView.Joystick!;
        var world = _gameView.World;
        var dt = world.Time.DeltaTime;
        var transform = _player.Transform;

        var rigYaw = _gameView.CameraController != null ? _gameView.CameraController.Transform.LocalEulerAngles.Y : 0f;
        var euler = transform.LocalEulerAngles;
        var (yaw, speed) = Steer(rigYaw, euler.Y, joystick.Horizontal, joystick.Vertical, dt, _rotateSpeed, _walkSpeed);
        transform.LocalEulerAngles = new Vector3(0f, yaw, euler.Z);

        var forward = transform.Forward;
        var direction = forward.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(forward);
        var from = transform.Position;
        var to = from + (direction * speed * dt);

        // The position is written directly; the walkable surface stops it at walls and floor edges.
        var grid = NavSurface.Of(world)?.Grid;
        transform.Position = grid != null ? grid.ClampMove(from, to) : to;
        _player.View.SetWalkSpeed(speed);

        if (!joystick.IsTouched)
        {
            _gameManager.Player!.SwitchToState(new PlayerIdleState());
        }
    }
}
