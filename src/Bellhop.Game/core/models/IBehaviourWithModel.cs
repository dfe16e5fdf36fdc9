/*
 * Lets callers swap a component's model without knowing its concrete class.
 */
namespace Core;

public interface IBehaviourWithModel<T>
{
    T? Model { get; set; }
}
