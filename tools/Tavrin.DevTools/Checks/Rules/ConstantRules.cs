/*
 * Reads the public static fields of the holder classes by reflection and demands a table row for
 * each int among them, so a new constant is covered without a change here.
 */
using System.Reflection;

namespace Tavrin.DevTools;

/// <summary>Every text key and item that the code names has its row.</summary>
public sealed class ConstantRules : ContentRules
{
    protected override void Check()
    {
        Check<LanguageConfig>(typeof(TextKey));
        Check<LanguageConfig>(typeof(Text));
        Check<ItemConfig>(typeof(ItemId));
    }

    private void Check<T>(Type holder)
        where T : BaseConfig, new()
    {
        foreach (FieldInfo field in holder.GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (field.GetValue(null) is int id)
                RequireRow<T>(id, $"{holder.Name}.{field.Name}");
        }
    }
}
