namespace Tavrin.Framework;

/// <summary>Hands out and takes back instances of templates by resource path, with one pool for each path.</summary>
public sealed partial class ResourcesBuilder : MonoSingleton<ResourcesBuilder>
{
    private readonly Dictionary<string, UObjectPool<SceneObject>> pools = [];
    private readonly Dictionary<SceneObject, UObjectPool<SceneObject>> recorder = [];

    /// <summary>An inactive instance for the caller to place and activate; none when there is no such template.</summary>
    public SceneObject? Take(string path)
    {
        if ((pools.GetValueOrDefault(path) ?? CreatePool(path)) is not { } pool)
            return null;

        SceneObject instance = pool.Spawn();
        recorder[instance] = pool;
        return instance;
    }

    /// <summary>Gives an instance back to its pool. Any other object is destroyed.</summary>
    public void Recycle(SceneObject obj)
    {
        if (obj.IsAlive() && recorder.Remove(obj, out UObjectPool<SceneObject>? pool))
            pool.Recycle(obj);
        else
            Destroy(obj);
    }

    public void Destroy(SceneObject obj)
    {
        if (recorder.Remove(obj, out UObjectPool<SceneObject>? pool))
            pool.Destroy(obj, force: true);
        else
            obj.Destroy();
    }

    private UObjectPool<SceneObject>? CreatePool(string path)
    {
        if (Resources.Load<SceneObject>(path) is not { } template)
        {
            Log.Error($"{path} 资源不存在!");
            return null;
        }

        template.Active = false;
        Transform root = SceneObject.Spawn(path, Transform).Transform;
        var pool = new UObjectPool<SceneObject> { Recycled = Park };
        pool.CreatePool(template);
        return pools[path] = pool;

        void Park(SceneObject instance)
        {
            instance.Active = false;
            instance.Transform.SetParent(root);

            // Otherwise the scale of each parent it has had would carry over into its next use.
            instance.Transform.LocalScale = template.Transform.LocalScale;
        }
    }
}
