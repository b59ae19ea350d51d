/*
 * Keeps each factory area's unlock flag, level and experience in factoryData.areaDatas, where
 * GetAreaData finds the record for an id. Setters write through a reference to the record's field,
 * which marks the state dirty, and then send their messages. SetFactoryAreaUnlock alone creates a
 * record here, so the level and experience setters have no effect on an area until it has run or a
 * saved record exists.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavrin.Game;

// The factories' areas. Without a record, getters answer zeros and setters do nothing.
public sealed partial class GameData
{
    public bool IsFactoryAreaUnlock(int id) => GetAreaData(id, out AreaData? area) && area.unlock;

    /// <summary>Only the record: <see cref="FactoryDataManager.Unlock"/> opens an area with all it brings.</summary>
    public void SetFactoryAreaUnlock(int id)
    {
        if (!GetAreaData(id, out AreaData? area))
        {
            area = new AreaData { id = id };
            factoryData.areaDatas.Add(area);
        }

        // Stopping here keeps a repeated unlock from putting a raised level back to 1 and
        // announcing the area again.
        if (area.unlock)
            return;

        // Set before Store, so that both fields have changed by the time the state is marked
        // dirty.
        area.unlock = true;
        Store(ref area.level, 1);
        Hub.Send(MsgType.FactoryAreaChange, id);
        Hub.Send(MsgType.FactoryAreaUnlock, id);
    }

    public int GetFactoryAreaLevel(int id) => GetAreaData(id, out AreaData? area) ? area.level : 0;

    public int IsFactoryAreaLevel(int id) => GetFactoryAreaLevel(id);

    public void SetFactoryAreaLevel(int id, int level)
    {
        if (!GetAreaData(id, out AreaData? area))
            return;

        Store(ref area.level, level);
        Hub.Send(MsgType.FactoryAreaChange, id);
        Hub.Send(MsgType.TaskEvent, TaskType.UpgradeAreaToLv);
    }

    public int GetFactoryAreaExp(int id) => GetAreaData(id, out AreaData? area) ? area.exp : 0;

    public void SetFactoryAreaExp(int id, int exp, Vector3? flypos = null)
    {
        if (!GetAreaData(id, out AreaData? area))
            return;

        Store(ref area.exp, exp);
        if (flypos is { } start)
            Hub.Send(MsgType.FactoryAreaExpChange, id, start);
        else
            Hub.Send(MsgType.FactoryAreaExpChange, id);
    }

    /// <summary>Of two records with one id, the later counts.</summary>
    private bool GetAreaData(int id, [NotNullWhen(true)] out AreaData? areaData)
    {
        for (int i = factoryData.areaDatas.Count - 1; i >= 0; i--)
        {
            areaData = factoryData.areaDatas[i];
            if (areaData.id == id)
                return true;
        }

        // After a miss the loop has left another area's record here, or nothing at all if the list
        // is empty.
        areaData = null;
        return false;
    }
}
