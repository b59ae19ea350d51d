/*
 * Keeps a merger's output on the GPU and draws chosen parts of it with a single multi-draw. Upload
 * copies the part list and sends the joined indices, so the merger can be reused afterwards. Draw
 * then collects the index ranges of the visible parts through Gather, which fills the counts and
 * offsets arrays up to rangeCount.
 */
using Silk.NET.OpenGL;

namespace Tavrin.Desktop;

/// <summary>The uploaded work of a <see cref="MeshMerger"/>: any run of its parts is drawn in one call.</summary>
internal sealed unsafe class MergedMesh(Gpu gpu) : IDisposable
{
    private readonly MeshBuffers buffers = new(gpu.Gl);
    private readonly List<MeshMerger.Part> parts = [];
    /// <summary>
    /// Back indices follow all the front ones in the index buffer, so this is where they start.
    /// </summary>
    private int frontCorners;
    private uint[] counts = [];
    private nint[] offsets = [];
    private int rangeCount;

    public void Upload(MeshMerger merger, BufferUsageARB usage)
    {
        parts.Clear();
        parts.AddRange(merger.Parts);
        frontCorners = merger.FrontCorners;
        buffers.Upload(merger.Vertices, merger.JoinIndices(), usage);
        // A part gives at most one front and one back range, hence twice the parts. Using the
        // list's capacity avoids new arrays for each small growth.
        if (counts.Length < 2 * parts.Count)
            (counts, offsets) = (new uint[2 * parts.Capacity], new nint[2 * parts.Capacity]);
    }

    /// <summary>Draws the parts that a view takes in, with the shader in use.</summary>
    /// <param name="allSides">For a view in another direction than the one it was merged for.</param>
    public void Draw(in View view, Range range, bool allSides)
    {
        (int first, int count) = range.GetOffsetAndLength(parts.Count);
        rangeCount = 0;
        // The second Gather appends to the ranges of the first, so rangeCount is reset only once
        // per draw.
        int corners = Gather(view, first, count, back: false) + (allSides ? Gather(view, first, count, back: true) : 0);
        if (corners == 0)
            return;

        buffers.Bind();
        fixed (uint* rangeCounts = counts)
        fixed (nint* rangeOffsets = offsets)
        {
            gpu.Gl.MultiDrawElements(PrimitiveType.Triangles, rangeCounts, DrawElementsType.UnsignedInt,
                (void**)rangeOffsets, (uint)rangeCount);
        }

        gpu.CountDraw(corners);
    }

    public void Dispose() => buffers.Dispose();

    private int Gather(in View view, int first, int count, bool back)
    {
        int corners = 0;
        // No part starts at -1, so the first visible one opens a range.
        int lastEnd = -1;
        for (int i = first; i < first + count; i++)
        {
            MeshMerger.Part part = parts[i];
            (int start, int length) = back ? (frontCorners + part.BackStart, part.BackCount) : (part.FrontStart, part.FrontCount);
            if (length == 0 || !view.Sees(part.Bounds))
                continue;

            // Parts that touch share a range. Starts and lengths (0, 6), (6, 3) and (12, 3) give
            // two: 9 indices at byte 0 and 3 at byte 48. A skipped part breaks the run unless it
            // is empty.
            if (start != lastEnd)
            {
                (offsets[rangeCount], counts[rangeCount]) = (start * sizeof(int), 0);
                rangeCount++;
            }

            counts[rangeCount - 1] += (uint)length;
            lastEnd = start + length;
            corners += length;
        }

        return corners;
    }
}
