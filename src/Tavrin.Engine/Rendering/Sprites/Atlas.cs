using SkiaSharp;

namespace Tavrin.Engine;

/// <summary>
/// The few textures that all glyphs and sprites share, so that flat drawing needs few calls. When they are full it
/// starts afresh, but only between steps: what a frame has already drawn stays good.
/// </summary>
public static class Atlas
{
    /// <summary>The longest side of a picture, in pixels.</summary>
    public const int MaxSide = 1280;

    private const int UsualPages = 3;

    private static readonly List<AtlasPage> Pages = [];
    private static readonly Dictionary<Key, Entry> Entries = [];
    private static int pagesInUse;
    private static int budget = UsualPages;
    private static long lastUse;
    private static long? lastEviction;

    static Atlas() => World.OnReset(() =>
    {
        Evict();
        (budget, lastEviction) = (UsualPages, null);
    });

    /// <summary>The number of pictures held.</summary>
    public static int Count => Entries.Count;

    /// <summary>Plain white, on the given page if that is one of ours, so that the batch goes on.</summary>
    public static AtlasRegion White(Texture? preferred = null)
    {
        foreach (AtlasPage page in Pages)
        {
            if (page.Texture == preferred)
                return page.White;
        }

        return Page(0).White;
    }

    internal static bool TryGet(Key key, out Entry entry)
    {
        if (pagesInUse > budget && lastUse != Time.Step)
        {
            // Full again at once: one frame needs this much, and evicting would repaint everything every frame.
            if (Time.Step - lastEviction < Time.StepsPerSecond)
                budget = pagesInUse;
            else
                Evict();
        }

        lastUse = Time.Step;
        return Entries.TryGetValue(key, out entry);
    }

    /// <summary>Paints a picture and keeps it. The box is in pixels, relative to the point it is drawn at.</summary>
    internal static Entry Add(Key key, Rect box, Action<SKCanvas> paint)
    {
        (int width, int height) = (Math.Clamp((int)box.Width, 1, MaxSide), Math.Clamp((int)box.Height, 1, MaxSide));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }

        for (int i = 0; ; i++)
        {
            if (Page(i).TryAdd(bitmap.GetPixelSpan(), width, height) is { } region)
            {
                pagesInUse = Math.Max(pagesInUse, i + 1);
                return Entries[key] = new Entry(region, box);
            }
        }
    }

    private static AtlasPage Page(int index)
    {
        if (index == Pages.Count)
            Pages.Add(new AtlasPage());
        return Pages[index];
    }

    private static void Evict()
    {
        Entries.Clear();
        Pages.ForEach(page => page.Clear());
        (pagesInUse, lastEviction) = (0, Time.Step);
    }

    /// <summary>One picture of a sprite or a font: which, at what size in pixels, and in which of its looks.</summary>
    internal readonly record struct Key(Asset Source, int Item, int Size, int Variant);

    internal readonly record struct Entry(AtlasRegion Region, Rect Box);
}
