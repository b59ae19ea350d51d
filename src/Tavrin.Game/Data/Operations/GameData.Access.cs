namespace Tavrin.Game;

// What the operations share. Each one changes the state, marks it dirty and only then announces the change, so that
// listeners read the new state and may call back in.
public sealed partial class GameData
{
    // Unlike List.Find this needs no closure: the getters are polled every step.
    private static T? FirstWithId<T>(List<T> records, int id, Func<T, int> idOf)
        where T : class
    {
        foreach (T record in records)
        {
            if (idOf(record) == id)
                return record;
        }

        return null;
    }

    private static void Refill(List<int> list, IEnumerable<int> ids)
    {
        list.Clear();
        list.AddRange(ids);
    }

    private void Store<T>(ref T field, T value)
    {
        field = value;
        SetDirty();
    }
}
