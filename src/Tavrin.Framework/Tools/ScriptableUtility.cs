/*
 * Creates assets by type and makes deep copies of them. Instantiate0 gathers the source and the
 * assets reachable from it, duplicates each one, and then has Redirect point the fields and lists
 * of the copies at other copies. The map from original to copy links the two steps and must be
 * complete before the first Redirect.
 */
using System.Reflection;

namespace Tavrin.Framework;

/// <summary>Creates data assets, and copies one together with the assets that it refers to.</summary>
public static class ScriptableUtility
{
    public static T CreateInstance<T>()
        where T : Asset => CreateInstance<T>(typeof(T));

    /// <summary>A new asset, named after its type.</summary>
    public static T CreateInstance<T>(Type tp)
        where T : Asset
    {
        if (!tp.IsAssignableTo(typeof(T)))
            throw new ArgumentException($"{tp.Name} is not a {typeof(T).Name}.", nameof(tp));

        // A non-public constructor will do, but it must take no parameters.
        var asset = (T)Activator.CreateInstance(tp, nonPublic: true)!;
        asset.Name = tp.Name;
        return asset;
    }

    /// <inheritdoc cref="Instantiate0"/>
    public static T Instantiate<T>(T source)
        where T : Asset => (T)Instantiate0(source);

    /// <summary>A deep copy. Its fields and lists refer to copies, but its arrays still to the originals.</summary>
    public static Asset Instantiate0(Asset source)
    {
        // The source is listed beforehand, so a cycle that leads back to it neither walks it again
        // nor adds it twice.
        List<Asset> originals = [source];
        ReflectionUtility.GetAllReferenceInstance(originals, source);

        // Keyed by reference, so two assets that count as equal still get a copy each.
        Dictionary<Asset, Asset> copies = new(ReferenceEqualityComparer.Instance);
        foreach (Asset original in originals)
            copies[original] = original.Duplicate();
        foreach (Asset original in originals)
            Redirect(original, copies);
        return copies[source];
    }

    private static void Redirect(Asset original, Dictionary<Asset, Asset> copies)
    {
        foreach (FieldInfo field in ReflectionUtility.GetSerializeFields(original, includeBaseClass: true))
        {
            object? value = field.GetValue(original);
            // The declared type is tested as well, by the same rule as the walk that gathered the
            // originals; otherwise the lookup could miss an asset that was never gathered.
            if (value is Asset asset && field.FieldType.IsSubclassOf(typeof(Asset)))
            {
                field.SetValue(copies[original], copies[asset]);
            }
            else if (value is IList assets && ReflectionUtility.IsListOfSubclass<Asset>(field.FieldType))
            {
                // The copy gets a list of its own, leaving the original's untouched. Null elements
                // are skipped, so a, null, b becomes a list of two.
                var list = (IList)Activator.CreateInstance(field.FieldType)!;
                foreach (Asset element in assets.OfType<Asset>())
                    list.Add(copies[element]);
                field.SetValue(copies[original], list);
            }
        }
    }
}
