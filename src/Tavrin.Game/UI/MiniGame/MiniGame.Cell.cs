namespace Tavrin.Game;

public sealed partial class MiniGame
{
    /// <summary>One slot of the row: the piece in it, and where and how a piece sits there.</summary>
    public sealed class Cell
    {
        public GameItem? item;

        public Vector3 pos;

        public Quaternion rotation = Quaternion.Identity;

        public Transform? point;
    }
}
