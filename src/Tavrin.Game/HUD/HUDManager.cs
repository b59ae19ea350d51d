namespace Tavrin.Game;

/// <summary>Pools the panels that float over the world, turns them to the camera and moves them with what they follow.</summary>
public sealed class HUDManager : MonoManager<HUDManager>
{
    /// <summary>The first template of a class is the one used.</summary>
    public HUDItem[] tempalte = [];

    private readonly List<(HUDItem Item, Transform Target)> follows = [];
    private UObjectPool<HUDItem>?[]? pools;

    /// <summary>None when there is no template of the class.</summary>
    public T? Get<T>(bool active)
        where T : HUDItem
    {
        if (GetPool<T>()?.Spawn() is not T item)
            return null;

        Forward(item);
        item.Object.Active = active;
        return item;
    }

    public T? Get<T>(Vector3 position, bool active)
        where T : HUDItem
    {
        T? item = Get<T>(active);
        item?.Transform.Position = position;
        return item;
    }

    public void Recycle<T>(T? item)
        where T : HUDItem => Recycle(ref item);

    public void Recycle<T>(ref T? item)
        where T : HUDItem
    {
        if (item is null || GetPool<T>() is not { } pool)
            return;

        item.Object.Active = false;
        item.canvas.Camera = null;
        pool.Recycle(item);
        item = null;
    }

    /// <summary>An item follows one target: a second call replaces it.</summary>
    public void Follow(HUDItem item, Transform parent)
    {
        if (IndexOfFollower(item) is >= 0 and int index)
            follows[index] = (item, parent);
        else
            follows.Add((item, parent));
    }

    public void CanceFollow(HUDItem item)
    {
        if (IndexOfFollower(item) is >= 0 and int index)
            follows.RemoveAt(index);
    }

    /// <summary>Lays the item parallel to the screen. Once is enough, since no view is turned against another.</summary>
    public void Forward(HUDItem item)
    {
        Camera camera = CameraController.Instance.Main;
        item.canvas.Camera = camera;
        item.Transform.Rotation = camera.Transform.Rotation;
    }

    public override void OnUpdate()
    {
        for (int i = follows.Count - 1; i >= 0; i--)
        {
            (HUDItem item, Transform target) = follows[i];
            if (!target.IsAlive())
                follows.RemoveAt(i);
            else if (item.Transform.Position != target.Position)
                item.Transform.Position = target.Position;
        }
    }

    private int IndexOfFollower(HUDItem item) => follows.FindLastIndex(pair => pair.Item == item);

    private UObjectPool<HUDItem>? GetPool<T>()
        where T : HUDItem
    {
        int index = Array.FindIndex(tempalte, static template => template is T);
        if (index < 0)
            return null;

        pools ??= new UObjectPool<HUDItem>?[tempalte.Length];
        if (pools[index] is not { } pool)
        {
            pools[index] = pool = new UObjectPool<HUDItem>();
            pool.CreatePool(tempalte[index]);
        }

        return pool;
    }
}
