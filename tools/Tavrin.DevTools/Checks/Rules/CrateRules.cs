/*
 * Tests the box sizes in the blueprints: those of stack areas against a grid of quarters, and
 * those of forklifts against the parking spaces with the same facility id.
 */
namespace Tavrin.DevTools;

/// <summary>Stacks compare their cells exactly, and a forklift counts its cells before it learns its box size.</summary>
public sealed class CrateRules : ContentRules
{
    private const float Grain = 0.25f;

    protected override void Check()
    {
        foreach (StackArea stack in Blueprints.All().SelectMany(built => Blueprints.Within<StackArea>(built.Roots)))
            Require(IsExact(stack.boxSize), $"{stack}", "its boxSize is not exact in binary");

        ILookup<int, ForkliftParkingSpace> spaces = Blueprints.InPlant<ForkliftParkingSpace>().ToLookup(Blueprints.IdOf);
        foreach (FacilityLevel<ForkliftConfig> level in Tables.Levels<ForkliftConfig>())
        {
            // Without a template or forklift the size is null, which equals no space's size, so
            // each space then counts as a mismatch.
            Vector3? size = Blueprints.Template(level.Row.res)?.Get<Forklift>()?.stacker.boxSize;
            Require(spaces[level.Id].All(space => space.boxSize == size), $"{level}", "its boxSize is not its space's");
        }
    }

    /// <summary>
    /// Quarters have an exact binary form. 0.75 is 3 grains and comes back unchanged, while 0.8 is
    /// 3.2 grains, comes back as 0.75 and fails.
    /// </summary>
    private static bool IsExact(Vector3 size) =>
        Vector3.GreaterThanAll(size, Vector3.Zero) && Vector3.Round(size / Grain) * Grain == size;
}
