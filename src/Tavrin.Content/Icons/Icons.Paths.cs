/*
 * Names the general icons by resource path and holds the folder prefix that the other parts of
 * this class share. Reflection collects the public fields into All, AddIcons registers each path,
 * and on drawing the prefix is cut off to leave the id of a drawing in the sheets. A new icon
 * therefore needs just a constant here and a drawing with the same id.
 */
namespace Tavrin.Content;

public static partial class Icons
{
    /// <summary>
    /// Must stay private: All reads every public static field, and would otherwise list the bare
    /// folder as an icon. Its length is also what Draw cuts off, so "Icons/gold-pile" becomes
    /// "gold-pile".
    /// </summary>
    private const string Folder = "Icons/";

    public const string Gold = Folder + "gold";
    public const string GoldPile = Folder + "gold-pile";
    public const string Diamond = Folder + "diamond";
    public const string Token = Folder + "token";
    public const string Technology = Folder + "technology";
    public const string AdTicket = Folder + "ad-ticket";
    public const string Bricks = Folder + "bricks";
    public const string Girder = Folder + "girder";
    public const string Blueprint = Folder + "blueprint";
    public const string WorkerCard = Folder + "worker-card";
    /// <summary>
    /// Rises ten at a time in the level-up effect, together with seven of Upgrade.
    /// </summary>
    public const string Star = Folder + "star";
    public const string Income = Folder + "income";
    public const string PiggyBank = Folder + "piggy-bank";
    public const string Gift = Folder + "gift";
    public const string Box = Folder + "box";

    public const string Paper = Folder + "paper";
    public const string Plastic = Folder + "plastic";
    public const string Glass = Folder + "glass";
    public const string Iron = Folder + "iron";
    public const string Aluminium = Folder + "aluminium";
    public const string Cloth = Folder + "cloth";
    public const string Wood = Folder + "wood";
    /// <summary>
    /// Ids are matched with case and hyphens, so "mixed-waste" must read the same in the sheet; a
    /// wrong one fails only when the icon is drawn, not when it is registered.
    /// </summary>
    public const string MixedWaste = Folder + "mixed-waste";
    public const string Residue = Folder + "residue";
    public const string Pulp = Folder + "pulp";
    public const string Pellets = Folder + "pellets";
    public const string PaperRoll = Folder + "paper-roll";
    public const string Carton = Folder + "carton";
    public const string Bucket = Folder + "bucket";
    public const string ToyDuck = Folder + "toy-duck";
    public const string TrashBag = Folder + "trash-bag";

    public const string Truck = Folder + "truck";
    public const string Factory = Folder + "factory";
    public const string Town = Folder + "town";
    public const string Warehouse = Folder + "warehouse";
    public const string Research = Folder + "research";
    public const string Worker = Folder + "worker";
    public const string Shop = Folder + "shop";
    public const string Calendar = Folder + "calendar";
    public const string Mission = Folder + "mission";
    public const string MiniGame = Folder + "mini-game";
    public const string Belt = Folder + "belt";
    public const string Recycle = Folder + "recycle";

    public const string Settings = Folder + "settings";
    public const string Video = Folder + "video";
    public const string Clock = Folder + "clock";
    public const string Hourglass = Folder + "hourglass";
    public const string Speed = Folder + "speed";
    public const string Weight = Folder + "weight";
    public const string Wrench = Folder + "wrench";
    public const string Hammer = Folder + "hammer";
    public const string Lock = Folder + "lock";
    public const string Check = Folder + "check";
    public const string Close = Folder + "close";
    public const string Plus = Folder + "plus";
    public const string Minus = Folder + "minus";
    /// <summary>
    /// Each direction has a drawing of its own, as Draw never turns or mirrors one.
    /// </summary>
    public const string ArrowRight = Folder + "arrow-right";
    public const string ArrowLeft = Folder + "arrow-left";
    public const string ArrowUp = Folder + "arrow-up";
    public const string ArrowDown = Folder + "arrow-down";
    public const string Upgrade = Folder + "upgrade";
    public const string Info = Folder + "info";
    public const string Warning = Folder + "warning";
    public const string Smiley = Folder + "smiley";
    public const string Sound = Folder + "sound";
    public const string Music = Folder + "music";
    public const string Globe = Folder + "globe";
    public const string Cloud = Folder + "cloud";
    /// <summary>
    /// Separate from PointingHand, which has its own drawing.
    /// </summary>
    public const string Hand = Folder + "hand";
}
