using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tavrin.Engine;

/// <summary>
/// Fills triangles against a depth buffer, at twice the final size each way for smooth edges. They are filled in the
/// order they came, in bands of rows side by side, so that a picture costs the frame that first shows it little.
/// </summary>
internal sealed class PortraitCanvas : IDisposable
{
    private const int RowsPerBand = 32;

    // The shared pool keeps for good what it is given back, and a district's canvas would hold some 20 MB for the run.
    private const int MostPooledSamples = 512 * 512;

    private readonly int size;
    private readonly List<Triangle> triangles = [];
    private readonly Vector4[] colors;
    private readonly float[] depths;

    public PortraitCanvas(int size)
    {
        this.size = size;
        colors = Take<Vector4>(Side * Side);
        depths = Take<float>(Side * Side);
        Array.Clear(colors);
        Array.Fill(depths, float.MaxValue);
    }

    /// <summary>The number of samples each way. They count from the top left.</summary>
    public int Side => size * 2;

    public static Vector4 Unpack(uint color) =>
        new Vector4(color & 0xFF, color >> 8 & 0xFF, color >> 16 & 0xFF, color >> 24) / 255f;

    /// <summary>Draws a triangle if its outside is towards us, over those before it.</summary>
    public void Fill(in Corner a, in Corner b, in Corner c, Material material)
    {
        (Vector3 p, Vector3 q, Vector3 r) = (a.Position, b.Position, c.Position);
        float area = (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);
        if (area > MathX.Epsilon)
            triangles.Add(new Triangle(a, b, c, material, area));
    }

    /// <summary>The samples averaged into premultiplied pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public byte[] Resolve()
    {
        int bands = (Side + RowsPerBand - 1) / RowsPerBand;
        Parallel.For(0, bands, band =>
        {
            foreach (Triangle triangle in CollectionsMarshal.AsSpan(triangles))
                Fill(triangle, band * RowsPerBand, Math.Min((band + 1) * RowsPerBand, Side));
        });

        byte[] pixels = new byte[size * size * 4];
        Span<uint> packed = MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        for (int i = 0; i < packed.Length; i++)
        {
            int first = i / size * 2 * Side + i % size * 2;
            Vector4 sum = colors[first] + colors[first + 1] + colors[first + Side] + colors[first + Side + 1];
            if (sum.W > 0f)
                packed[i] = Color.FromVector(sum / 4f).Pack();
        }

        return pixels;
    }

    public void Dispose()
    {
        GiveBack(colors);
        GiveBack(depths);
    }

    private static int FirstSample(float from) => (int)MathF.Ceiling(from - 0.5f);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(in Triangle triangle, int firstRow, int endRow)
    {
        (Corner a, Corner b, Corner c, Material material, float area) = triangle;
        (Vector3 p, Vector3 q, Vector3 r) = (a.Position, b.Position, c.Position);
        var depth = new Vector3(p.Z, q.Z, r.Z);
        Vector3 perX = new Vector3(q.Y - r.Y, r.Y - p.Y, p.Y - q.Y) / area;
        Vector3 perY = new Vector3(r.X - q.X, p.X - r.X, q.X - p.X) / area;
        endRow = Math.Min(FirstSample(MathF.Max(p.Y, MathF.Max(q.Y, r.Y))), endRow);
        for (int y = Math.Max(FirstSample(MathF.Min(p.Y, MathF.Min(q.Y, r.Y))), firstRow); y < endRow; y++)
        {
            (float left, float right) = (float.MaxValue, float.MinValue);
            Cross(p, q, y + 0.5f, ref left, ref right);
            Cross(q, r, y + 0.5f, ref left, ref right);
            Cross(r, p, y + 0.5f, ref left, ref right);
            Vector3 row = Vector3.UnitX + perY * (y + 0.5f - p.Y);
            for (int x = Math.Max(FirstSample(left), 0), end = Math.Min(FirstSample(right), Side); x < end; x++)
            {
                Vector3 weights = row + perX * (x + 0.5f - p.X);
                float z = Vector3.Dot(weights, depth);
                int index = y * Side + x;
                if (z > depths[index])
                    continue;

                Vector4 color = a.Color * weights.X + b.Color * weights.Y + c.Color * weights.Z;
                color = Vector4.MinNative(color, Vector4.One);
                if (material.Blend != Blend.Opaque)
                    color *= new Vector4(color.W, color.W, color.W, 1f);
                if (material.Texture is { } texture)
                    color *= Sample(texture, a.Uv * weights.X + b.Uv * weights.Y + c.Uv * weights.Z);

                if (material.Blend == Blend.Opaque)
                    (colors[index], depths[index]) = (color with { W = 1f }, z);
                else
                    colors[index] = color + colors[index] * (material.Blend == Blend.Alpha ? 1f - color.W : 1f);
            }
        }
    }

    // Always worked out from the upper end, so that two triangles agree on the edge they share and leave no crack.
    private static void Cross(Vector3 from, Vector3 to, float y, ref float left, ref float right)
    {
        if (from.Y > to.Y)
            (from, to) = (to, from);
        if (y < from.Y || y >= to.Y)
            return;

        float x = from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);
        (left, right) = (MathF.Min(left, x), MathF.Max(right, x));
    }

    private static Vector4 Sample(Texture texture, Vector2 uv)
    {
        if (texture.Repeats)
            uv = new Vector2(MathX.Repeat(uv.X, 1f), MathX.Repeat(uv.Y, 1f));
        int x = Math.Clamp((int)(uv.X * texture.Width), 0, texture.Width - 1);
        int y = Math.Clamp((int)(uv.Y * texture.Height), 0, texture.Height - 1);
        return Unpack(BitConverter.ToUInt32(texture.Pixels, (y * texture.Width + x) * 4));
    }

    /// <summary>A lit corner: x and y in samples, z its distance.</summary>
    public readonly record struct Corner(Vector3 Position, Vector2 Uv, Vector4 Color);

    /// <param name="Area">Twice the area on the canvas, in samples.</param>
    private readonly record struct Triangle(Corner A, Corner B, Corner C, Material Material, float Area);

    private static T[] Take<T>(int length) => length <= MostPooledSamples ? ArrayPool<T>.Shared.Rent(length) : new T[length];

    private static void GiveBack<T>(T[] array)
    {
        if (array.Length <= MostPooledSamples)
            ArrayPool<T>.Shared.Return(array);
    }
}
