/*
 * Clones a scene subtree in two passes that share one dictionary from each original to its copy.
 * Copy first makes a shallow clone of every object and component, then Redirect rewrites each
 * clone's reference fields through Counterpart, which decides whether a value is swapped, cloned,
 * dropped or shared. Captured variables and nested collections are reached by recursion from
 * there. The dictionary is never cleared, so an instance serves one copy.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Platform.Scenes;

/// <summary>
/// Copies a subtree field by field. Objects and components inside it, their collections, their listeners and the
/// variables that those captured are copied; everything else (textures, clips, the rest of the scene) is shared.
/// </summary>
sealed class TemplateCopier(SceneObject template)
{
    /// <summary>
    /// Reflection leaves out a base type's private fields, so FindReferenceFields climbs the
    /// hierarchy; DeclaredOnly keeps inherited fields from being listed twice.
    /// </summary>
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferenceFields = new();

    /// <summary>
    /// MemberwiseClone is protected, hence the delegate; it runs no constructor.
    /// </summary>
    static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), OwnFields)!.CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Keys match by identity, so two distinct originals that compare equal still get separate
    /// copies.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public SceneObject Copy()
    {
        var parts = template.Subtree().ToList();
        List<object> originals = [.. parts, .. parts.SelectMany(part => part.Components)];
        // Every clone must be registered before any redirect, or a reference to a later part would
        // still lead to the original.
        foreach (var original in originals) copies[original] = ShallowCopy(original);
        foreach (var copy in originals.Select(original => copies[original]))
        {
            (copy as SceneObject)?.ForgetScene();
            (copy as Component)?.ForgetProgress();
            Redirect(copy);
        }

        var root = (SceneObject)copies[template];
        // The template's parent lies outside the subtree, so the root's clone still refers to it
        // although that parent does not list the clone as a child.
        root.Orphan();
        return root;
    }

    void Redirect(object copy)
    {
        foreach (var field in ReferenceFields.GetOrAdd(copy.GetType(), FindReferenceFields))
            field.SetValue(copy, Counterpart(field.GetValue(copy)));
    }

    /// <summary>
    /// The order of the arms matters: registered copies win over every rule below. Lists and arrays
    /// get their items redirected, while other standard collections, such as dictionaries, are
    /// duplicated with the same items.
    /// </summary>
    object? Counterpart(object? value) => value switch
    {
        null or string => value,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Activity => null,
        Delegate listeners => Delegate.Combine([.. listeners.GetInvocationList().Select(Retargeted)]),
        Array array => WithCounterparts((IList)array.Clone()),
        IList list when IsStandardCollection(list) => WithCounterparts((IList)Duplicate(list)),
        IEnumerable collection when IsStandardCollection(collection) => Duplicate(collection),
        IPartOfTemplate => DeepCopy(value),
        _ when value.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) => DeepCopy(value),
        _ => value,
    };

    object DeepCopy(object original)
    {
        // Registered before its fields are followed, so a cycle ends here and a second reference
        // finds the same copy.
        var copy = copies[original] = ShallowCopy(original);
        Redirect(copy);
        return copy;
    }

    /// <summary>
    /// A static listener has no target, and one outside the subtree is its own counterpart; both
    /// are kept as they are.
    /// </summary>
    Delegate Retargeted(Delegate listener) =>
        Counterpart(listener.Target) is { } target && target != listener.Target
            ? Delegate.CreateDelegate(listener.GetType(), target, listener.Method)
            : listener;

    /// <summary>
    /// Overwrites items in place, so callers pass a fresh duplicate. The rank test comes first
    /// because a multidimensional array cannot be indexed through IList.
    /// </summary>
    IList WithCounterparts(IList list)
    {
        if (list is Array { Rank: > 1 } || list.Count == 0 || list[0] is ValueType) return list;
        for (var i = 0; i < list.Count; i++) list[i] = Counterpart(list[i]);
        return list;
    }

    static bool IsStandardCollection(object value) =>
        value.GetType() is { IsPublic: true } type && type.Namespace == typeof(List<>).Namespace;

    static object Duplicate(IEnumerable collection)
    {
        var type = collection.GetType();
        // Looks for the constructor that takes the collection itself; for a List this passes over
        // the one taking an int capacity.
        var fromItems = type.GetConstructors().First(constructor =>
            constructor.GetParameters() is [{ ParameterType: var source }] && source.IsInstanceOfType(collection));
        return fromItems.Invoke([collection]);
    }

    static FieldInfo[] FindReferenceFields(Type type) =>
        [.. type.GetFields(OwnFields).Where(field => !field.FieldType.IsValueType), .. type.BaseType is { } above ? FindReferenceFields(above) : []];
}
