namespace Tavrin.Game;

public sealed partial class GameData
{
    /// <summary>What the player has bought in the store.</summary>
    public sealed class PayData
    {
        public List<PayInfo> infos = [];
    }

    /// <summary>How often one pack was bought, and when first and last, in Unix seconds.</summary>
    public sealed class PayInfo
    {
        public int id;
        public int num;
        public long firstTime;
        public long lastTime;
    }
}
