using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Tavrin.Engine;

/// <summary>
/// An SVG document that a thread of its own parses soon after it is made, since parsing takes long and the picture is
/// mostly wanted a moment later. One document is parsed at a time, by whichever thread gets to it first.
/// </summary>
internal sealed class SvgPicture
{
    private static readonly Lock Parsing = new();
    private static readonly BlockingCollection<SvgPicture> Waiting = [];
    private static readonly Thread Parser = new(ParseWaiting) { IsBackground = true, Name = "Svg" };

    private readonly string text;

    // Only the recorded picture is kept: the document's model, many times its size, is not wanted once it is drawn.
    private SKPicture? parsed;

    static SvgPicture() => Parser.Start();

    public SvgPicture(string text)
    {
        this.text = text;
        Waiting.Add(this);
    }

    /// <summary>Waits for the parse if it has begun, and parses now if it has not.</summary>
    public SKPicture Picture
    {
        get
        {
            lock (Parsing)
                return parsed ??= Parse(text);
        }
    }

    private static SKPicture Parse(string text)
    {
        SKSvg document = SKSvg.CreateFromSvg(text);
        return document.Picture ?? throw new InvalidDataException("The SVG has no picture.");
    }

    private static void ParseWaiting()
    {
        foreach (SvgPicture picture in Waiting.GetConsumingEnumerable())
        {
            try
            {
                _ = picture.Picture;
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                // Left for the first drawing, which fails in the ordinary way.
            }
        }
    }
}
