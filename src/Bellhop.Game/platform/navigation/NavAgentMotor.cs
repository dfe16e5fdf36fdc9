using System.Numerics;

namespace Game.Platform.Navigation;

/// <summary>
/// A figure that walks a path on the walkable surface at a set speed and stops exactly on its destination.
/// The figure's component reads <see cref="Position"/> and <see cref="Facing"/> after each <see cref="Step"/>.
/// Stepping allocates nothing; only the first paths grow the corner list to their length.
/// </summary>
public sealed class NavAgentMotor
{
    public const float DefaultSpeed = 3.5f;

    private readonly PathFinder _pathFinder;
    private readonly NavGrid _grid;
    private readonly List<Vector3> _corners = new List<Vector3>(32);
    private int _next;
    private int _pathVersion;
    private bool _enabled = true;

    public NavAgentMotor(PathFinder pathFinder, Vector3 position)
    {
        ArgumentNullException.ThrowIfNull(pathFinder);
        _pathFinder = pathFinder;
        _grid = pathFinder.Grid;
        Position = position;
    }

    /// <summary>A disabled agent stands still and forgets its path.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (!value)
            {
                ResetPath();
            }
        }
    }

    /// <summary>Walking speed in units per second.</summary>
    public float Speed { get; set; } = DefaultSpeed;

    /// <summary>
    /// Where the figure stands. Setting it keeps the path, and the next step walks on from there; use
    /// <see cref="Warp"/> to put the figure somewhere else altogether.
    /// </summary>
    public Vector3 Position { get; set; }

    /// <summary>The point last asked for by <see cref="SetDestination"/>.</summary>
    public Vector3 Destination { get; private set; }

    /// <summary>Where the current path ends: the destination, or the walkable point nearest to it.</summary>
    public Vector3 PathEnd => _corners.Count > 0 ? _corners[^1] : Position;

    /// <summary>Holds the figure on its path without dropping it.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Whether there is still a path to walk; false once the figure has arrived.</summary>
    public bool HasPath => _next > 0 && _next < _corners.Count;

    /// <summary>The corners of the current path, start first, including those already passed.</summary>
    public IReadOnlyList<Vector3> Corners => _corners;

    /// <summary>Length of the path still to walk.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!HasPath)
            {
                return 0f;
            }

            float total = Vector3.Distance(Position, _corners[_next]);
            for (int i = _next + 1; i < _corners.Count; i++)
            {
                total += Vector3.Distance(_corners[i - 1], _corners[i]);
            }

            return total;
        }
    }

    /// <summary>Movement of the last step per second; zero when the figure did not move.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Unit direction on the ground of the last movement; the figure keeps facing it while it stands.</summary>
    public Vector3 Facing { get; private set; } = Vector3.UnitZ;

    /// <summary>Plans a path from the current position; false, with no path, when the destination cannot be reached.</summary>
    public bool SetDestination(Vector3 destination)
    {
        Destination = destination;
        _pathVersion = _grid.Version;
        bool found = _pathFinder.FindPath(Position, destination, _corners);
        _next = found ? 1 : 0;
        return found;
    }

    public void ResetPath()
    {
        _corners.Clear();
        _next = 0;
        Velocity = Vector3.Zero;
    }

    public void Warp(Vector3 position)
    {
        ResetPath();
        Position = position;
    }

    /// <summary>Moves the figure by <paramref name="offset"/> as far as the surface allows, sliding along walls.</summary>
    public Vector3 Move(Vector3 offset)
    {
        Position = _grid.ClampMove(Position, Position + offset);
        return Position;
    }

    /// <summary>Walks <see cref="Speed"/> × <paramref name="deltaTime"/> along the path, landing exactly on each corner it reaches.</summary>
    public void Step(float deltaTime)
    {
        if (!_enabled || IsStopped || !HasPath || !(deltaTime > 0f))
        {
            Velocity = Vector3.Zero;
            return;
        }

        if (_pathVersion != _grid.Version)
        {
            KeepPathValid();
            if (!HasPath)
            {
                Velocity = Vector3.Zero;
                return;
            }
        }

        Vector3 start = Position;
        Vector3 position = start;
        float budget = Speed * deltaTime;
        while (budget > 0f && _next < _corners.Count)
        {
            Vector3 corner = _corners[_next];
            float distance = Vector3.Distance(position, corner);
            if (distance <= budget)
            {
                position = corner;
                budget -= distance;
                _next++;
            }
            else
            {
                position += (corner - position) * (budget / distance);
                budget = 0f;
            }
        }

        Position = position;
        Vector3 moved = position - start;
        Velocity = moved / deltaTime;
        float ground = (moved.X * moved.X) + (moved.Z * moved.Z);
        if (ground > 1e-12f)
        {
            float inverse = 1f / MathF.Sqrt(ground);
            Facing = new Vector3(moved.X * inverse, 0f, moved.Z * inverse);
        }
    }

    // The surface changed under the path (a wall or furniture switched on): walk on while the legs ahead
    // are still clear, plan again otherwise.
    private void KeepPathValid()
    {
        _pathVersion = _grid.Version;
        bool clear = _grid.HasLineOfSight(Position, _corners[_next]);
        for (int i = _next + 1; clear && i < _corners.Count; i++)
        {
            clear = _grid.HasLineOfSight(_corners[i - 1], _corners[i]);
        }

        if (!clear)
        {
            SetDestination(Destination);
        }
    }
}
