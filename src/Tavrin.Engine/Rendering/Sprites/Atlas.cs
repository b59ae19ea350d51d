using SkiaSharp;

namespace Tavrin.Engine;

/// <summary>
/// The few textures that all glyphs and sprites share, so that flat drawing needs few calls; the largest pictures have
/// one each. When they are full it starts afresh, but only between steps: what a frame has already drawn stays good.
/// </summary>
public static class Atlas
{
    /// <summary>The longest side of a picture, in pixels.</summary>
    public const int MaxSide = 1280;

    /// <summary>
    /// A picture taller or wider than this has a page of its own: on a shared page its shelf would waste as much again
    /// beside it, and keep all of a page's memory for a picture that a launcher or a single panel shows.
    /// </summary>
    public const int LargestShared = AtlasPage.Side / 4;

    private const int UsualPages = 3;

    private static readonly List<AtlasPage> Pages = [];

    // Pages of one picture each, which go when the atlas starts afresh.
    private static readonly List<AtlasPage> Own = [];
    private static readonly Dictionary<Key, Entry> Entries = [];
    private static readonly List<Task> Painting = [];
    private static int pagesInUse;
    private static long ownPixels;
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

    /// <summary>The shared pages in use, and as many more as the pictures with pages of their own fill.</summary>
    private static int PagesInUse => pagesInUse + (int)(ownPixels / (AtlasPage.Side * AtlasPage.Side));

    /// <summary>Plain white, on the given page if that is one of ours, so that the batch goes on.</summary>
    public static AtlasRegion White(Texture? preferred = null) =>
        WhiteOn(Pages, preferred) ?? WhiteOn(Own, preferred) ?? Page(0).White;

    internal static bool TryGet(Key key, out Entry entry)
    {
        if (PagesInUse > budget && lastUse != Time.Step)
        {
            // Full again at once: one frame needs this much, and evicting would repaint everything every frame.
            if (Time.Step - lastEviction < Time.StepsPerSecond)
                budget = PagesInUse;
            else
                Evict();
        }

        lastUse = Time.Step;
        return Entries.TryGetValue(key, out entry);
    }

    /// <summary>
    /// Paints a picture and keeps it. The box is in pixels, relative to the point it is drawn at. A picture that
    /// <paramref name="paintsAnywhere"/> is painted on the thread pool while the frame goes on, so that a panel full
    /// of new pictures costs its first frame a share of the time; <see cref="Finish"/> waits for it.
    /// </summary>
    internal static Entry Add(Key key, Rect box, Action<SKCanvas> paint, bool paintsAnywhere = false)
    {
        (int width, int height) = (Math.Clamp((int)box.Width, 1, MaxSide), Math.Clamp((int)box.Height, 1, MaxSide));
        if (Math.Max(width, height) > LargestShared)
        {
            AtlasPage own = AtlasPage.For(width, height);
            Own.Add(own);
            ownPixels += own.Texture.Width * own.Texture.Height;
            return Place(key, box, paint, paintsAnywhere, own, own.TryPlace(width, height)!.Value);
        }

        for (int i = 0; ; i++)
        {
            AtlasPage page = Page(i);
            if (page.TryPlace(width, height) is not { } place)
                continue;

            pagesInUse = Math.Max(pagesInUse, i + 1);
            return Place(key, box, paint, paintsAnywhere, page, place);
        }
    }

    /// <summary>Waits for the pictures that are being painted; call it before the pages' pixels are read.</summary>
    public static void Finish()
    {
        if (Painting.Count == 0)
            return;

        try
        {
            foreach (Task task in Painting)
                task.GetAwaiter().GetResult();
        }
        finally
        {
            Painting.Clear();
        }
    }

    private static Entry Place(
        Key key, Rect box, Action<SKCanvas> paint, bool paintsAnywhere, AtlasPage page, AtlasPage.Place place)
    {
        if (paintsAnywhere)
            Painting.Add(Task.Run(() => Paint(page, place, paint)));
        else
            Paint(page, place, paint);
        return Entries[key] = new Entry(place.Region, box);
    }

    private static void Paint(AtlasPage page, AtlasPage.Place place, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(place.Width, place.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            paint(canvas);
        }

        page.Write(place, bitmap.GetPixelSpan());
    }

    private static AtlasRegion? WhiteOn(List<AtlasPage> pages, Texture? texture)
    {
        foreach (AtlasPage page in pages)
        {
            if (page.Texture == texture)
                return page.White;
        }

        return null;
    }

    private static AtlasPage Page(int index)
    {
        if (index == Pages.Count)
            Pages.Add(new AtlasPage());
        return Pages[index];
    }

    private static void Evict()
    {
        // A page that is cleared must not be painted on afterwards.
        Log.Guard(Finish);
        Entries.Clear();
        Pages.ForEach(page => page.Clear());
        Own.Clear();
        (pagesInUse, ownPixels, lastEviction) = (0, 0, Time.Step);
    }

    /// <summary>One picture of a sprite or a font: which, at what size in pixels, and in which of its looks.</summary>
    internal readonly record struct Key(Asset Source, int Item, int Size, int Variant);

    internal readonly record struct Entry(AtlasRegion Region, Rect Box);
}
