namespace Tavrin.Game;

// The timed boosts that videos buy. Their ends are saved, so they run on while the player is away.
public sealed partial class FactoryManager
{
    public BuffData adAreaSpeedBuff;
    public BuffData adBeltSpeedBuff;
    public BuffData adMoneyUpBuff;

    /// <summary>The size of the income boost, whether it is running or not.</summary>
    public float GetAdMoneyUp() => adMoneyUpBuff.add;

    /// <inheritdoc cref="BuffData.GetRemainTime"/>
    public int GetAdAreaSpeedTime() => adAreaSpeedBuff.GetRemainTime();

    /// <inheritdoc cref="BuffData.GetRemainTime"/>
    public int GetAdMoneyUpTime() => adMoneyUpBuff.GetRemainTime();

    public void AddAdAreaSpeedTime(int seconds)
    {
        GameData.Instance.SetAdAreaSpeedTime(adAreaSpeedBuff.Extend(GameData.Instance.GetAdAreaSpeedTime(), seconds));
        UpdateAreaSpeed();
    }

    public void AddAdBeltSpeedTime(int seconds)
    {
        GameData.Instance.SetAdBeltSpeedTime(adBeltSpeedBuff.Extend(GameData.Instance.GetAdBeltSpeedTime(), seconds));
        UpdateBeltSpeed();
    }

    public void AddAdMoneyUpTime(int seconds)
    {
        GameData.Instance.SetAdMoneyUpTime(adMoneyUpBuff.Extend(GameData.Instance.GetAdMoneyUpTime(), seconds));
        UpdateMoneyUP();
    }

    private void RestoreBoosts()
    {
        adAreaSpeedBuff.timestamp = GameData.Instance.GetAdAreaSpeedTime();
        adBeltSpeedBuff.timestamp = GameData.Instance.GetAdBeltSpeedTime();
        adMoneyUpBuff.timestamp = GameData.Instance.GetAdMoneyUpTime();
    }

    /// <summary>A bonus and the time at which it ends.</summary>
    public struct BuffData
    {
        public float add;

        /// <summary>In seconds of the game clock.</summary>
        public int timestamp;

        public readonly bool IsAlive => Now < timestamp;

        /// <summary>What it adds at this moment.</summary>
        public readonly float Bonus => IsAlive && add > 0f ? add : 0f;

        private static int Now => GameClock.Instance.gameTimestamp;

        /// <summary>In seconds; negative once it is over.</summary>
        public readonly int GetRemainTime() => timestamp - Now;

        /// <summary>Lengthens it or starts it anew, and answers the new end.</summary>
        internal int Extend(int savedEnd, int seconds) => timestamp = Saturating.Add(IsAlive ? savedEnd : Now, seconds);
    }
}
