/*
 * Checks that a material id without a table row is logged and adds nothing: an item keeps the
 * material it had, while a new record keeps the id with zero weight and facility.
 */
namespace Tavrin.Game.Tests;

public sealed class MaterialDataTests : SaveTest
{
    private const int Known = 1;
    private const int Unknown = 99;

    [Fact]
    public void AMaterialWithoutARowIsLoggedAndAddsNothing()
    {
        Materialtem item = SceneObject.Spawn("Item").Add<Materialtem>();
        item.UpdateData(Known);
        item.UpdateData(Unknown);
        Assert.Equal((Known, 40), (item.MaterialId, item.Weight));

        Assert.Equal((Unknown, 0, 0), (new MaterialData(Unknown).MaterialId, new MaterialData(Unknown).Weight, new MaterialData(Unknown).FacilityId));
        ExpectError($"MaterialConfig error: {Unknown}");
    }
}
