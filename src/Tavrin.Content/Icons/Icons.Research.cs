/*
 * Adds four drawings to the icon list, which reflection over the class's public fields picks up.
 */
namespace Tavrin.Content;

// The lab's decks and trades.
public static partial class Icons
{
    public const string CardBack = Folder + "card-back";
    public const string SupplyDeck = Folder + "supply-deck";
    public const string WorkerDeck = Folder + "worker-deck";
    public const string Swap = Folder + "swap";
}
