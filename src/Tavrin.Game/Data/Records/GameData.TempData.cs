namespace Tavrin.Game;

public sealed partial class GameData
{
    /// <summary>Odd numbers that features keep for themselves. Despite the name, they last.</summary>
    public sealed class TempData
    {
        public List<Info> infos = [];
    }

    /// <summary>The number kept under one pair of type and id.</summary>
    public sealed class Info
    {
        public string type = "";
        public int id;

        /// <summary>Saves spell it so.</summary>
        public int vlaue;
    }
}
