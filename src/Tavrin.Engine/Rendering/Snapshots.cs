namespace Tavrin.Engine;

/// <summary>Pictures of what one camera sees, outside the run of frames.</summary>
public static class Snapshots
{
    /// <summary>
    /// Draws a camera at the size of the <see cref="Screen"/> into a texture of that size, bottom row first.
    /// It is the host's and outlives worlds; a host that draws nothing has none.
    /// </summary>
    public static Action<Camera, Texture>? Painter { get; set; }

    /// <summary>The picture is blank without a <see cref="Painter"/>.</summary>
    public static Texture Take(Camera camera, int width, int height)
    {
        var picture = new Texture(width, height);
        if (picture.Pixels.Length > 0)
            Screen.WhileSized(width, height, () => Painter?.Invoke(camera, picture));
        return picture;
    }
}
