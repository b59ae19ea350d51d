namespace Tavrin.Content;

/// <summary>The keys of the captions that content gives its labels, in a file beside each feature's texts.</summary>
public static partial class Text
{
    public const int HomeTown = 22000;
    public const int HomeShop = 22001;
    public const int HomeResearch = 22002;
    public const int HomeWorkers = 22003;
    public const int HomeWarehouse = 22004;
    public const int HomeSignIn = 22005;
    public const int HomeBoost = 22006;
    public const int HomeMiniGame = 22007;
    public const int HomeStarterPack = 22008;
    public const int HomeBuilt = 22009;
    public const int HomeRepair = 22010;

    public const int MissionTitle = 22020;
    public const int MissionReward = 22021;
    public const int MissionGo = 22022;
    public const int MissionClaim = 22023;
}
