namespace Tavrin.Game;

public partial class ConveyorMachinePlaceholder
{
    /// <summary>The saved state of one machine of a line.</summary>
    public sealed class CMP_Data
    {
        /// <summary>The facility id.</summary>
        public int id;

        /// <summary>Raw material held.</summary>
        public int currentMaterial;

        /// <summary>Waste not yet sent on.</summary>
        public int material_B;

        /// <summary>Goods not yet sent on.</summary>
        public int material_CG;

        /// <summary>Material that only passes through and waits for the waste belt, oldest first.</summary>
        public List<MaterialData> passMaterials = [];

        /// <summary>Crates on the machine's stack.</summary>
        public int scount;

        /// <summary>Wear: cycles since the last repair.</summary>
        public int passCount;

        public override string ToString() =>
            $"id: {id} currentMaterial: {currentMaterial} material_B: {material_B} material_CG: {material_CG}";
    }
}
