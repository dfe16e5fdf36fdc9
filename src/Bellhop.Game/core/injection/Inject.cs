namespace Injection;

/// <summary>
/// Marks a collaborator that an <see cref="Injector"/> fills from its context by the member's declared type.
/// Only fields are filled; the other targets are allowed so the marker can document intent there.
/// </summary>
[AttributeUsage(
    AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method | AttributeTargets.Constructor,
    AllowMultiple = false,
    Inherited = true)]
public sealed class Inject : Attribute
{
}
