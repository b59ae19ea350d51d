/*
 * Clones a subtree in two passes: CopyTree first constructs every object and component and notes
 * each pair in copies, then Clone fills in the settings through Map. Map is the centre: it returns
 * a known copy, leaves shared values alone, or hands arrays, collections, records and delegates to
 * their own methods, which call it again for what they hold. Assets take a shorter way, a shallow
 * copy whose fields are then mapped. A Cloner serves one call only, since copies must not carry
 * over to the next clone.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tavrin.Engine;

/// <summary>
/// Copies a subtree. A component's clone is newly constructed and then given the original's settings: its public
/// fields, its publicly settable auto-properties and the fields marked <see cref="SettingAttribute"/>.
/// Within a setting, references into the subtree are turned to the clone (the targets of delegates and what
/// lambdas captured too), collections and plain records are copied, and everything else is shared.
/// </summary>
internal sealed class Cloner
{
    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), BindingFlags.Instance | BindingFlags.NonPublic)!
        .CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Keyed by identity, not equality, so two equal but separate records get separate copies,
    /// while one record held in two places stays one.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component From, Component To)> components = [];

    public static SceneObject Clone(SceneObject original)
    {
        var cloner = new Cloner();
        SceneObject clone = cloner.CopyTree(original);
        // Settings wait until the whole tree exists; otherwise a parent's reference to a component
        // in its child would find no copy yet and stay on the original.
        foreach ((Component from, Component to) in cloner.components)
        {
            foreach (FieldInfo field in ClonePlan.Of(from.GetType()).Copied)
                field.SetValue(to, cloner.Map(field.GetValue(from)));
        }

        return clone;
    }

    public static Asset Clone(Asset original)
    {
        var cloner = new Cloner();
        var clone = (Asset)ShallowCopy(original);
        foreach (FieldInfo field in ClonePlan.FieldsOf(original.GetType()))
        {
            bool isTransient = field.IsDefined(typeof(TransientAttribute));
            // Writing null by reflection gives a field of a value type its default.
            field.SetValue(clone, isTransient ? null : cloner.Map(field.GetValue(original)));
        }

        return clone;
    }

    private SceneObject CopyTree(SceneObject original)
    {
        var clone = new SceneObject(original.Name, (Transform)Construct(original.Transform))
        {
            Layer = original.Layer,
            Tag = original.Tag,
            Active = original.Active,
        };
        copies[original] = clone;
        // Starts at 1 because the transform, the first component, was already constructed and
        // passed to the new object.
        for (int i = 1; i < original.Components.Count; i++)
            clone.Add(Construct(original.Components[i]));
        foreach (Transform child in original.Transform.Children)
            CopyTree(child.Object).Transform.SetParent(clone.Transform, keepWorld: false);
        return clone;
    }

    private Component Construct(Component original)
    {
        // Needs a constructor without parameters, which may be private.
        var clone = (Component)Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        copies[original] = clone;
        components.Add((original, clone));
        return clone;
    }

    private object? Map(object? value)
    {
        if (value is null)
            return null;
        // Comes before the switch, so that components inside the subtree turn to their clones and
        // only those outside it fall through to be kept.
        if (copies.TryGetValue(value, out object? known))
            return known;

        ClonePlan plan = ClonePlan.Of(value.GetType());
        return value switch
        {
            Component or SceneObject => value,
            _ when plan.IsShared => value,
            Delegate callback => MapDelegate(callback),
            Array array => MapArray(array),
            _ when plan.IsCollection => MapCollection((IEnumerable)value),
            _ => MapRecord(value, plan),
        };
    }

    private Array MapArray(Array array)
    {
        var copy = (Array)array.Clone();
        copies[array] = copy;
        Type element = array.GetType().GetElementType()!;
        // The array's own Clone already suffices for elements such as int or a struct of floats;
        // others are mapped one by one.
        if (array.Rank == 1 && !(element.IsValueType && ClonePlan.Of(element).IsShared))
        {
            for (int i = 0; i < copy.Length; i++)
                copy.SetValue(Map(array.GetValue(i)), i);
        }

        return copy;
    }

    private object MapCollection(IEnumerable collection)
    {
        Type type = collection.GetType();
        // Noted before it is filled, as in the other copying methods, so that a collection reached
        // again through its own items yields this copy instead of endless recursion.
        object copy = copies[collection] = Activator.CreateInstance(type)!;
        if (collection is IDictionary pairs)
        {
            foreach (DictionaryEntry pair in pairs)
                ((IDictionary)copy).Add(Map(pair.Key)!, Map(pair.Value));
            return copy;
        }

        // Lists and sets have Add; a queue has only Enqueue, and filling it in enumeration order
        // keeps its order.
        MethodInfo add = type.GetMethod("Add") ?? type.GetMethod("Enqueue")!;
        foreach (object? item in collection)
            add.Invoke(copy, [Map(item)]);
        return copy;
    }

    private object MapRecord(object record, ClonePlan plan)
    {
        // A struct arrives boxed; the shallow copy is a new box, which SetValue can change without
        // touching the original.
        object copy = copies[record] = ShallowCopy(record);
        foreach (FieldInfo field in plan.Copied)
            field.SetValue(copy, Map(field.GetValue(record)));
        foreach (FieldInfo field in plan.Cleared)
            field.SetValue(copy, null);
        return copy;
    }

    private Delegate? MapDelegate(Delegate callback)
    {
        Delegate? mapped = null;
        // A combined delegate is taken apart because each handler has its own target: with one
        // bound inside the subtree and one outside, only the first is turned to the clone.
        foreach (Delegate single in callback.GetInvocationList())
        {
            object? target = single.Target switch
            {
                null => null,
                var bound when copies.TryGetValue(bound, out object? copy) => copy,
                var closure when closure.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) => Map(closure),
                var outside => outside,
            };
            // A delegate's target cannot be changed, so a new one is made for the same method; an
            // unchanged target keeps the existing delegate.
            mapped = Delegate.Combine(mapped, ReferenceEquals(target, single.Target)
                ? single
                : Delegate.CreateDelegate(single.GetType(), target, single.Method));
        }

        return mapped;
    }
}
