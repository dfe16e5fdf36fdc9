/*
 * Reaches a component's explicitly implemented internals without casts; State returns a reference,
 * so writes change the component itself.
 */
namespace Game.Platform.Scenes;

internal static class ComponentInternalsExtensions
{
    public static IComponentInternals Internals(this Component component) => component;

    public static ref ComponentState State(this Component component) => ref ((IComponentInternals)component).State;
}
