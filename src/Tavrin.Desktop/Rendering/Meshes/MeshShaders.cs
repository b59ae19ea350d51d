/*
 * Picks a variant of the mesh shader for each material and fills in its uniforms. A Begin call
 * stores the view, the lighting and the layered flag, then turns on depth testing and culling.
 * Each Use call after it reads that state, gathers a set of Features, and has Activate fetch the
 * program for that set or compile it on first need. Begin therefore has to come first, and again
 * whenever the view or the lighting changes.
 */
using Silk.NET.OpenGL;
using Texture = Tavrin.Engine.Texture;

namespace Tavrin.Desktop;

/// <summary>Sets OpenGL up for drawing meshes, each with the cheapest variant of the mesh shader that will do.</summary>
internal sealed class MeshShaders(Gpu gpu) : IDisposable
{
    /// <summary>
    /// StaticLayer points its own shadow sampler at this unit too, so the number must stay clear of
    /// the units that either uses for other pictures.
    /// </summary>
    public const TextureUnit ShadowUnit = TextureUnit.Texture2;

    private const TextureUnit ImageUnit = TextureUnit.Texture0;
    private const TextureUnit LightmapUnit = TextureUnit.Texture1;

    private readonly Dictionary<Features, ShaderProgram> programs = [];
    private View view;

    // None while only depth is drawn.
    private Lighting? lighting;
    private bool layered;

    /// <summary>In capitals, these are the shaders' switches.</summary>
    [Flags]
    private enum Features
    {
        /// <summary>
        /// Each member needs a bit of its own, because Compile tests them one by one with HasFlag,
        /// which a member of value 0 would always pass.
        /// </summary>
        DepthOnly = 1,
        Instanced = 2,
        Textured = 4,
        Lightmapped = 8,
        Shadowed = 16,
        FewShadowTaps = 32,
        Layered = 64,
    }

    public void Begin(in View view, in Lighting lighting) => Begin(view, (Lighting?)lighting, inLayers: false);

    /// <summary>For a <see cref="StaticLayer"/>, which takes the sun's share and the shadows apart.</summary>
    public void BeginLayered(in View view, in Lighting lighting) => Begin(view, lighting, inLayers: true);

    public void BeginDepthOnly(in View view) => Begin(view, null, inLayers: false);

    /// <summary>For vertices that are in world space already.</summary>
    public void UseMerged(Material material, in Surface surface)
    {
        ShaderProgram program = Use(material, null, default);
        program.Set("tint", surface.Tint);
        program.Set("imageTransform", surface.TextureTransform);
        program.Set("rim", surface.Rim);
    }

    public void UseInstanced(Material material, Texture? lightmap) => Use(material, lightmap, Features.Instanced);

    public void Dispose()
    {
        foreach (ShaderProgram program in programs.Values)
            program.Dispose();
    }

    private void Begin(in View newView, Lighting? newLighting, bool inLayers)
    {
        (view, lighting, layered) = (newView, newLighting, inLayers);
        gpu.Gl.Enable(EnableCap.DepthTest);
        gpu.Gl.Enable(EnableCap.CullFace);
    }

    private ShaderProgram Use(Material material, Texture? lightmap, Features features)
    {
        gpu.SetBlend(material.Blend);
        // Without lighting the material's texture and the light uniforms are skipped, so an
        // instanced draw ends up with 2 | 1 = 3.
        if (lighting is not { } light)
            return Activate(features | Features.DepthOnly);

        // Only the local copy is replaced, so the next material still gets the lighting given to
        // Begin.
        if (!material.Lit || lightmap is not null)
            light = Lighting.None;
        if (light.Shadows is not null)
            features |= gpu.IsSoftware ? Features.Shadowed | Features.FewShadowTaps : Features.Shadowed;
        // A flag is added only if its texture exists: instanced with both textures gives 2 + 4 + 8
        // = 14.
        features |= Bind(ImageUnit, material.Texture, Features.Textured);
        features |= Bind(LightmapUnit, lightmap, Features.Lightmapped);
        if (layered)
            features |= Features.Layered;

        ShaderProgram program = Activate(features);
        program.Set("viewDirection", view.Forward);
        program.Set("toSun", light.ToSun);
        program.Set("sun", light.Sun);
        program.Set("sky", light.Sky);
        program.Set("ground", light.Ground);
        light.Shadows?.Apply(program);
        return program;
    }

    private Features Bind(TextureUnit unit, Texture? texture, Features feature)
    {
        if (texture is null)
            return default;

        gpu.Bind(unit, texture);
        return feature;
    }

    private ShaderProgram Activate(Features features)
    {
        if (!programs.TryGetValue(features, out ShaderProgram? program))
            programs[features] = program = Compile(features);

        program.Use();
        // Set on every activation, since a cached program keeps the matrix of the view it last
        // drew.
        program.Set("viewProjection", view.ViewProjection);
        return program;
    }

    private ShaderProgram Compile(Features features)
    {
        // A set of 6 compiles with INSTANCED and TEXTURED.
        var program = new ShaderProgram(gpu.Gl, "Mesh", Enum.GetValues<Features>()
            .Where(feature => features.HasFlag(feature))
            .Select(feature => feature.ToString().ToUpperInvariant()));
        program.Use();
        program.Set("image", ImageUnit);
        program.Set("lightmap", LightmapUnit);
        program.Set("shadowMap", ShadowUnit);
        return program;
    }
}
