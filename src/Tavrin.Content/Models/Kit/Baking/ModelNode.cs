namespace Tavrin.Content;

/// <summary>A rigid part of a model that becomes a child object.</summary>
internal sealed record ModelNode(string? Name, Model Content, Matrix4x4 Placement, PartMotion? Motion = null)
{
    public ModelNode Transformed(in Matrix4x4 matrix)
    {
        if (matrix.GetDeterminant() > 0f)
            return this with { Placement = Placement * matrix };

        // A mirrored object would be drawn inside out, so the mirror goes into its content instead.
        Matrix4x4 flip = Matrix4x4.CreateScale(-1f, 1f, 1f);
        return new(Name, Content.Flip(), flip * Placement * matrix, Motion?.Flipped());
    }
}
