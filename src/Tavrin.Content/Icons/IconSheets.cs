using System.Reflection;
using System.Xml.Linq;

namespace Tavrin.Content;

/// <summary>
/// Turns a drawing of the embedded sheets into a whole SVG document in the house style. A drawing is a group with
/// an id on a grid of 100, whose shapes name a paint as their class; outline and shading are added here.
/// </summary>
internal static class IconSheets
{
    private const string Ink = "#3A2B3F";

    /// <summary>Each paint runs from its light colour at the top to its deep colour at the bottom.</summary>
    private static readonly (string Name, uint Light, uint Deep)[] Paints =
    [
        ("white", 0xFFFFFF, 0xEAF0F8), ("cream", 0xFFF8E4, 0xFBE3B4), ("butter", 0xFFF7B8, 0xFFE978),
        ("yellow", 0xFFE45C, 0xFFB81F), ("amber", 0xFFB52B, 0xEE8A12), ("orange", 0xFF9F45, 0xF26B21),
        ("peach", 0xFFCB94, 0xFFB06B), ("red", 0xFF7365, 0xE23B3F), ("pink", 0xFF86B0, 0xEC4C86),
        ("rose", 0xFFC4D6, 0xFF8FB3), ("lilac", 0xD3B5FF, 0xB48CF7), ("violet", 0xAE7FFA, 0x7C4BDB),
        ("navy", 0x3671C9, 0x28509E), ("blue", 0x4FB4FF, 0x2680E8), ("sky", 0x93DDFF, 0x55B9F7),
        ("ice", 0xE6F9FF, 0xAEE4FB), ("mint", 0xA6F5DC, 0x6FE0C0), ("teal", 0x3FDCC0, 0x14A398),
        ("green", 0x86E24F, 0x33AE4A), ("mud", 0xA39468, 0x74683F), ("brown", 0xC9823F, 0x99562A),
        ("tan", 0xEDB56C, 0xD8954A), ("sand", 0xFFE0A6, 0xF5C67E), ("skin", 0xFFDDB8, 0xFBBF8E),
        ("silver", 0xF0F5FA, 0xB4C3D2), ("steel", 0xAEBECD, 0x76899E), ("slate", 0x6F7C94, 0x465066),
    ];

    private static readonly string Style = $$"""
        <style>
          {{string.Concat(Paints.Select(paint => $".{paint.Name} {{ fill: url(#paint-{paint.Name}) }} "))}}
          .ink { fill: {{Ink}} }
          .flat { stroke: none }
          .line { fill: none }
          .shade { fill: {{Ink}}; fill-opacity: 0.16; stroke: none }
          .gleam { fill: none; stroke: #FFFFFF; stroke-opacity: 0.75; stroke-width: 4 }
          .chalk { fill: none; stroke: #FFFFFF; stroke-width: 5 }
        </style>
        """;

    private static readonly Dictionary<string, XElement> Drawings = ReadSheets();

    public static string Svg(string name)
    {
        XElement[] parts = [.. PartsOf(name).Distinct()];
        HashSet<string> classes = [.. parts.DescendantsAndSelf().Attributes("class").SelectMany(list => list.Value.Split())];
        IEnumerable<string> gradients = Paints.Where(paint => classes.Contains(paint.Name)).Select(paint => $"""
            <linearGradient id="paint-{paint.Name}" x2="0" y2="1">
              <stop offset="0" stop-color="#{paint.Light:X6}"/><stop offset="1" stop-color="#{paint.Deep:X6}"/>
            </linearGradient>
            """);

        // The drawing goes down twice: what shows of the first, with its fat stroke, is the outline of the whole.
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="104" height="104" viewBox="-2 -2 104 104">
              {Style}
              <defs>{string.Concat(gradients)}{string.Concat<XElement>(parts)}</defs>
              <g stroke="{Ink}" stroke-linejoin="round" stroke-linecap="round">
                <use href="#{name}" y="1" stroke-width="9"/><use href="#{name}" stroke-width="3"/>
              </g>
            </svg>
            """;
    }

    private static IEnumerable<XElement> PartsOf(string name) => Drawings[name].Descendants().Attributes("href")
        .SelectMany(link => PartsOf(link.Value.TrimStart('#')))
        .Append(Drawings[name]);

    private static Dictionary<string, XElement> ReadSheets()
    {
        Assembly assembly = typeof(IconSheets).Assembly;
        return assembly.GetManifestResourceNames()
            .Where(resource => resource.EndsWith(".svg", StringComparison.Ordinal))
            .SelectMany(resource =>
            {
                using Stream sheet = assembly.GetManifestResourceStream(resource)!;
                return XElement.Load(sheet).Elements();
            })
            .ToDictionary(drawing => drawing.Attribute("id")!.Value);
    }
}
