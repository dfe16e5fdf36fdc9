/*
 * Moves a scene object towards a destination, once per Update. With a path finder on the world's
 * surface, a NavAgentMotor plans and walks the path, and its position is copied to the transform;
 * otherwise the transform moves in a straight line. SetDestination must come first, since Update
 * only moves while a destination is set.
 */
using System.Numerics;
using Game.Platform.Scenes;

namespace Game.Platform.Navigation;

/// <summary>
/// A path-following agent on the active surface: while enabled with a destination it walks its object there at
/// its speed, stopping exactly on the point. Without a surface it walks straight.
/// </summary>
public sealed class NavAgent : Component
{
    private NavAgentMotor? _motor;
    private NavSurface? _surface;
    private float _speed = NavAgentMotor.DefaultSpeed;
    private Vector3 _destination;
    /// <summary>
    /// Stays set after arrival and after a failed plan; only ResetPath and OnDisable clear it.
    /// </summary>
    private bool _hasDestination;

    public float Speed
    {
        get => _speed;
        set
        {
            _speed = value;
            if (_motor != null)
            {
                _motor.Speed = value;
            }
        }
    }

    public Vector3 Destination => _destination;

    /// <summary>Direction of travel in the last frame (zero when standing).</summary>
    public Vector3 Velocity { get; private set; }

    public bool SetDestination(Vector3 destination)
    {
        _destination = destination;
        _hasDestination = true;
        var motor = Motor();
        if (motor == null)
        {
            // A straight walk needs no plan, so it counts as reachable.
            return true;
        }

        // The motor keeps its own position, so it must take over the transform's before planning,
        // or the path would start from a stale point.
        motor.Warp(Transform.Position);
        return motor.SetDestination(destination);
    }

    public void ResetPath()
    {
        _hasDestination = false;
        _motor?.ResetPath();
    }

    protected override void OnDisable()
    {
        _hasDestination = false;
        _motor?.ResetPath();
        Velocity = Vector3.Zero;
    }

    protected override void Update()
    {
        if (!_hasDestination)
        {
            Velocity = Vector3.Zero;
            return;
        }

        var dt = World.Time.DeltaTime;
        var motor = Motor();
        if (motor == null)
        {
            var position = Transform.Position;
            Transform.Position = TransformMath.MoveTowards(position, _destination, _speed * dt);
            // Uses the distance really covered, so the final, shorter step reports a lower speed;
            // the check avoids dividing by zero.
            Velocity = dt > 0f ? (Transform.Position - position) / dt : Vector3.Zero;
            return;
        }

        motor.Step(dt);
        // Overwrites moves made to the transform elsewhere since the last SetDestination.
        Transform.Position = motor.Position;
        Velocity = motor.Velocity;
    }

    private NavAgentMotor? Motor()
    {
        var surface = NavSurface.Of(World);
        if (surface?.PathFinder == null)
        {
            return null;
        }

        // A motor is bound to one surface's path finder, so another surface needs a new one, which
        // starts without a path.
        if (_motor == null || _surface != surface)
        {
            _surface = surface;
            _motor = new NavAgentMotor(surface.PathFinder, Transform.Position) { Speed = _speed };
        }

        return _motor;
    }
}
