/*
 * Reads or writes one coordinate of a transform's local position, chosen by the index that X, Y or
 * Z was built with.
 */
using System.Numerics;
using Game.Platform.Scenes;

namespace Game.Platform.Tweening;

/// <summary>One coordinate of a <see cref="Transform"/>'s local position; the other two are left to whoever else moves it.</summary>
public sealed class LocalPositionAxisProperty : ITweenProperty<float>
{
    public static readonly LocalPositionAxisProperty X = new(0);
    public static readonly LocalPositionAxisProperty Y = new(1);
    public static readonly LocalPositionAxisProperty Z = new(2);

    private readonly int _axis;

    private LocalPositionAxisProperty(int axis)
    {
        _axis = axis;
    }

    public float Get(object target)
    {
        Vector3 position = ((Transform)target).LocalPosition;
        return _axis switch
        {
            0 => position.X,
            1 => position.Y,
            _ => position.Z,
        };
    }

    /// <summary>
    /// Reads the current vector, replaces one coordinate and writes the whole vector back, so
    /// tweens on different axes of one transform can run together. With the position at (1, 2, 3),
    /// Y.Set of 5 writes (1, 5, 3). The read must happen on each call: a vector kept from earlier
    /// would undo moves made on the other axes since.
    /// </summary>
    public void Set(object target, float value)
    {
        var transform = (Transform)target;
        Vector3 position = transform.LocalPosition;
        switch (_axis)
        {
            case 0:
                position.X = value;
                break;
            case 1:
                position.Y = value;
                break;
            default:
                position.Z = value;
                break;
        }

        transform.LocalPosition = position;
    }
}
