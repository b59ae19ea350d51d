/*
 * Keeps purchase counts, lasting named values and daily counters, each in its own part of the
 * saved state. Purchases and named values are lists of records searched by id, or by type and id;
 * a record is made on the first write, and reading never adds one. Changes mark the state dirty
 * but send no message, so whoever shows these numbers has to read them again.
 */
namespace Tavrin.Game;

// Purchases, named values that last, and named counters that the daily reset empties.
public sealed partial class GameData
{
    public int GetPayNum(int id) => FindPayInfo(id)?.num ?? 0;

    /// <summary>Counts a purchase made at this Unix second, and answers how many there are now.</summary>
    public int AddPayNum(int id, long time)
    {
        if (FindPayInfo(id) is not { } info)
        {
            // Only a new record sets firstTime: purchases at 100 and 250 leave firstTime 100,
            // lastTime 250 and num 2.
            info = new PayInfo { id = id, firstTime = time };
            payData.infos.Add(info);
        }

        info.lastTime = time;
        Store(ref info.num, Saturating.Add(info.num, 1));
        return info.num;
    }

    /// <summary>
    /// The default stands in only for a missing record; a stored 0 is answered as 0.
    /// </summary>
    public int GetValue(string type, int id, int defaultVal) => FindValue(type, id)?.vlaue ?? defaultVal;

    public void SetValue(string type, int id, int val)
    {
        if (FindValue(type, id) is not { } info)
        {
            info = new Info { type = type, id = id };
            tempData.infos.Add(info);
        }

        Store(ref info.vlaue, val);
    }

    public int GetDailyTimes(string name) => timesData.daily.GetValue(name);

    /// <summary>Answers the new count.</summary>
    public int AddDailyTimes(string name, int num)
    {
        int times = Saturating.Add(GetDailyTimes(name), num);
        timesData.daily[name] = times;
        // A dictionary entry cannot be passed by reference to Store, so the state is marked dirty
        // here.
        SetDirty();
        return times;
    }

    public void ClearDailyTimes()
    {
        timesData.daily.Clear();
        SetDirty();
    }

    private PayInfo? FindPayInfo(int id) => FirstWithId(payData.infos, id, static info => info.id);

    private Info? FindValue(string type, int id)
    {
        foreach (Info info in tempData.infos)
        {
            if (info.id == id && info.type == type)
                return info;
        }

        return null;
    }
}
