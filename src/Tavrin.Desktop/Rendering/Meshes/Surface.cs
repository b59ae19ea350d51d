namespace Tavrin.Desktop;

/// <summary>The shading properties that the mesh shader knows, in the order it reads them from an instance.</summary>
internal readonly record struct Surface(Vector4 Tint, Vector4 TextureTransform, Vector4 Rim)
{
    public static Surface Plain => new(Vector4.One, new Vector4(1f, 1f, 0f, 0f), Vector4.Zero);

    /// <summary>Whether vertices can carry it: they have no rim, and no colour brighter than white.</summary>
    public bool FitsInVertices => Rim.W == 0f && Vector4.LessThanOrEqualAll(Tint, Vector4.One);

    public static Surface Of(Material material) => Plain.With(material.Properties);

    public static Surface Of(MeshRenderer renderer) =>
        renderer.HasProperties ? Of(renderer.Material).With(renderer.Properties) : Of(renderer.Material);

    private Surface With(PropertyBlock block) => block.IsEmpty
        ? this
        : new(block.Get(PropertyBlock.Tint, Tint), block.Get(PropertyBlock.TextureTransform, TextureTransform),
            block.Get(PropertyBlock.Rim, Rim));
}
