namespace Tavrin.Game;

// Fitting a loaded save's counts to what play can reach: only a hand-edited file holds one beyond it.
public sealed partial class GameData
{
    /// <summary>Items are spent no further than 0, and the seconds played only grow from 0.</summary>
    private void RaiseCountsBelowZero()
    {
        foreach (ItemInfo item in commonData.items.Values.Concat(commonData.offlineItems.Values))
            item.num = Math.Max(item.num, 0);
        foreach (Info played in tempData.infos.Where(info => info is { type: GameClock.PlayedKey, id: GameClock.PlayedId }))
            played.vlaue = Math.Max(played.vlaue, 0);
    }
}
