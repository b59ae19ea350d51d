namespace Tavrin.Game;

public partial class PreSort
{
    /// <summary>The saved state of one pre-sort station.</summary>
    public struct PreSortData
    {
        public int boxCount;

        /// <summary>What has been picked toward the next box.</summary>
        public int weight;
    }
}
