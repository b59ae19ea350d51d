using System.Reflection;

namespace Tavrin.Content;

/// <summary>The resource paths of the icons. Each is the drawing of the same name in one of the sheets.</summary>
public static partial class Icons
{
    private const float Side = 128f;

    public static IReadOnlyList<string> All { get; } =
    [
        .. typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static).Select(path => (string)path.GetValue(null)!),
    ];

    public static ResourceCatalog AddIcons(this ResourceCatalog catalog)
    {
        foreach (string path in All)
            catalog.AddAsset(path, () => Draw(path[Folder.Length..]));
        return catalog;
    }

    private static Sprite Draw(string name)
    {
        var sprite = Sprite.FromSvg(IconSheets.Svg(name), Side, Side);
        sprite.Name = name;
        return sprite;
    }
}
