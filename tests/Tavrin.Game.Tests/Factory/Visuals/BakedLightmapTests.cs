/*
 * Checks how baked lightmaps reach mesh renderers. Lit spawns a wall with given lightmap data, and
 * the tests read what its renderer received. Property blocks are shared per texture and live until
 * the last component using them is disabled.
 */
namespace Tavrin.Game.Tests;

public class BakedLightmapTests : WorldTest
{
    [Fact]
    public void ABlockIsSharedUntilItsLastUserIsDisabled()
    {
        var light = new Texture(1, 1);
        (BakedLightmap moving, BakedLightmap batched) = (Lit(light), Lit(light, isStatic: true));
        // A moving renderer takes the configured scale and offset; a static one keeps the identity
        // (1, 1, 0, 0).
        Assert.Equal(new Vector4(0.5f), moving.meshRenderer!.LightmapScaleOffset);
        Assert.Equal(new Vector4(1f, 1f, 0f, 0f), batched.meshRenderer!.LightmapScaleOffset);
        PropertyBlock block = moving.GetBlock(light);

        moving.Enabled = false;
        Assert.Null(moving.meshRenderer.Lightmap);
        Assert.Same(light, batched.meshRenderer.Lightmap);
        Assert.Same(block, batched.GetBlock(light));

        // With the last user gone the block is emptied, and the next request gets a new one.
        batched.Enabled = false;
        Assert.True(block.IsEmpty);
        Assert.NotSame(block, batched.GetBlock(light));
    }

    [Fact]
    public void AMissingLightmapIsReportedAndChangesNothing()
    {
        // The configured index 2 is not applied without a texture.
        Assert.Equal(-1, Lit(null).meshRenderer!.LightmapIndex);
        ExpectError("Lightmap is missing: Wall");
    }

    private static BakedLightmap Lit(Texture? light, bool isStatic = false) =>
        SceneObject.Spawn("Wall").Add(new MeshRenderer { IsStatic = isStatic }).Object
            .Add(new BakedLightmap { m_lightmapColor = light, m_lightmapIndex = 2, m_lightmapScaleOffset = new(0.5f) });
}
