/*
 * Finds the fields through which a copied component would still be tied to its template after a
 * raw copy, and corrects them. Collect sorts a type's fields through Classify and keeps those that
 * need work; Apply then handles one such field on one copy. Apply looks references up in a map
 * from template objects to their copies, so the whole tree must be copied before the first call. A
 * reference that is not in the map is kept, so the copy goes on pointing at things outside the
 * tree.
 */
using System.Collections;
using System.Reflection;

namespace Game.Platform.Scenes;

/// <summary>
/// One field of a component type that needs more than the field-by-field copy. Found once per type over the
/// type and its base classes (private fields included) up to <see cref="Component"/>.
/// </summary>
internal sealed class CopyField
{
    private readonly FieldInfo _field;
    private readonly CopyFieldKind _kind;
    /// <summary>
    /// Lets Apply skip the lookup loop for elements such as the numbers of an int[], which can
    /// never be in the map.
    /// </summary>
    private readonly bool _elementsMayReferToScene;

    private CopyField(FieldInfo field, CopyFieldKind kind, bool elementsMayReferToScene)
    {
        _field = field;
        _kind = kind;
        _elementsMayReferToScene = elementsMayReferToScene;
    }

    public static CopyField[] Collect(Type type)
    {
        var fields = new List<CopyField>();
        const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Reflection does not return the private fields of base classes, so each level is visited
        // on its own, and DeclaredOnly keeps inherited fields from being listed twice. Component's
        // own fields are left out.
        for (Type? t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            foreach (FieldInfo field in t.GetFields(Flags))
            {
                CopyField? copyField = Classify(field);
                if (copyField != null)
                {
                    fields.Add(copyField);
                }
            }
        }

        return fields.ToArray();
    }

    /// <summary>Fixes the field on <paramref name="copy"/>, which holds the template's value after the raw copy.</summary>
    public void Apply(Component copy, Dictionary<object, object> counterparts)
    {
        object? value = _field.GetValue(copy);
        if (value == null)
        {
            return;
        }

        switch (_kind)
        {
            case CopyFieldKind.Reference:
                // A field that pointed at a child of the template now points at the copied child,
                // while one that pointed at an object elsewhere in the scene stays as it is.
                if (counterparts.TryGetValue(value, out object? counterpart))
                {
                    _field.SetValue(copy, counterpart);
                }

                break;
            case CopyFieldKind.Delegate:
                // Otherwise the copy would call the handlers that were subscribed to the template.
                _field.SetValue(copy, null);
                break;
            case CopyFieldKind.Array:
                // Clone is shallow: the array is new, but elements without a counterpart are
                // shared with the template. Arrays of higher rank keep their elements unchanged,
                // since GetValue with a single index works only for rank 1.
                var array = (Array)((Array)value).Clone();
                if (_elementsMayReferToScene && array.Rank == 1)
                {
                    for (int i = 0; i < array.Length; i++)
                    {
                        object? element = array.GetValue(i);
                        if (element != null && counterparts.TryGetValue(element, out object? elementCounterpart))
                        {
                            array.SetValue(elementCounterpart, i);
                        }
                    }
                }

                _field.SetValue(copy, array);
                break;
            case CopyFieldKind.List:
                // Uses the List<T> constructor that takes a sequence, which keeps the elements and
                // their order. The run-time type is created, so a class derived from List<T> needs
                // such a constructor too.
                var list = (IList)Activator.CreateInstance(value.GetType(), value)!;
                if (_elementsMayReferToScene)
                {
                    for (int i = 0; i < list.Count; i++)
                    {
                        object? element = list[i];
                        if (element != null && counterparts.TryGetValue(element, out object? elementCounterpart))
                        {
                            list[i] = elementCounterpart;
                        }
                    }
                }

                _field.SetValue(copy, list);
                break;
        }
    }

    /// <summary>
    /// Decides by the declared type and returns null for a field the raw copy already settles. A
    /// Dictionary field gives null, so its object stays shared with the template.
    /// </summary>
    private static CopyField? Classify(FieldInfo field)
    {
        Type type = field.FieldType;
        // Structs are copied by value, and strings cannot change, so sharing them does no harm.
        if (type.IsValueType || type == typeof(string))
        {
            return null;
        }

        if (typeof(Delegate).IsAssignableFrom(type))
        {
            return new CopyField(field, CopyFieldKind.Delegate, false);
        }

        if (type.IsArray)
        {
            return new CopyField(field, CopyFieldKind.Array, MayReferToScene(type.GetElementType()!));
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            return new CopyField(field, CopyFieldKind.List, MayReferToScene(type.GetGenericArguments()[0]));
        }

        // Interfaces and object count as possible scene references because a component can be
        // stored in them. An IList<T> field therefore becomes a Reference, and its list is not
        // duplicated.
        return MayReferToScene(type) ? new CopyField(field, CopyFieldKind.Reference, false) : null;
    }

    /// <summary>Whether a value of this declared type can be an object, transform or component.</summary>
    private static bool MayReferToScene(Type type) =>
        type == typeof(GameObject) || typeof(Component).IsAssignableFrom(type) || type.IsInterface || type == typeof(object);
}
