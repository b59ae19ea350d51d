/*
 * Builds a box from six flat faces, twelve edge strips and eight corner triangles, with On placing
 * each corner from a core shrunk by the bevel.
 */
namespace Tavrin.Content;

/// <summary>A box standing on the origin. Its bevels borrow the faces' normals, so they look round.</summary>
internal sealed record BoxSolid(Vector3 Size) : Solid
{
    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    protected override void Cut(Surface surface)
    {
        // Held to half the thinnest side, so that the core cannot turn inside out.
        float bevel = MathF.Min(Bevel, MathF.Min(Size.X, MathF.Min(Size.Y, Size.Z)) / 2f);
        Vector3 core = Size / 2f - new Vector3(bevel);

        for (int i = 0; i < Axes.Length; i++)
        {
            (Vector3 u, Vector3 v) = (Axes[(i + 1) % 3], Axes[(i + 2) % 3]);
            foreach (Vector3 n in (ReadOnlySpan<Vector3>)[Axes[i], -Axes[i]])
            {
                surface.Quad(On(n, u + v), On(n, u - v), On(n, -u - v), On(n, v - u));
                // Pairing each axis only with the next one (X with Y, Y with Z, Z with X) bridges
                // each edge once.
                foreach (Vector3 m in (ReadOnlySpan<Vector3>)[u, -u])
                {
                    surface.Quad(On(n, m + v), On(n, m - v), On(m, n - v), On(m, n + v));
                    // The X faces already meet all eight corners, so the other axes would only
                    // repeat them.
                    if (i > 0)
                        continue;

                    surface.Triangle(On(n, m + v), On(m, n + v), On(v, n + m));
                    surface.Triangle(On(n, m - v), On(m, n - v), On(-v, n + m));
                }
            }
        }

        Surface.Corner On(Vector3 face, Vector3 towards) =>
            new((face + towards) * core + face * bevel + Vector3.UnitY * Size.Y / 2f, face);
    }
}
