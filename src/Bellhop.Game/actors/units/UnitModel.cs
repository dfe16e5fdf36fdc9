/*
 * Holds a figure's speeds; PlayerWalkState copies them on entry, so a change takes effect at the
 * next walk.
 */
using Core;

namespace Game.Actors.Units;

/// <summary>The speeds of a walking figure.</summary>
public class UnitModel : Observable
{
    public UnitModel(float walkSpeed, float rotateSpeed)
    {
        WalkSpeed = walkSpeed;
        RotateSpeed = rotateSpeed;
    }

    public float WalkSpeed { get; set; }

    public float RotateSpeed { get; set; }
}
