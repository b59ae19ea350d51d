namespace Tavrin.Framework;

/// <summary>Shows a pooled effect at a place for some seconds, and gives it back afterwards.</summary>
public sealed class EffectHelp : MonoSingleton<EffectHelp>
{
    private readonly List<EffectInfo> m_effects = [];
    private readonly ObjectPool<EffectInfo> m_pool = new();

    public void PlayEffect(string path, Vector3 pos, float life) => PlayEffect(path, pos, Quaternion.Identity, life);

    public void PlayEffect(string path, Transform parent, float life) =>
        PlayEffect(path, parent.Position, parent, life);

    public void PlayEffect(string path, Vector3 pos, Transform parent, float life) =>
        PlayEffect(path, pos, parent.Rotation, life, parent);

    /// <summary>Rolls the effect about the world's forward axis until its +X lies along the direction.</summary>
    public void PlayEffect(string path, Vector3 pos, Vector3 direction, float life, Transform? parent = null) =>
        PlayEffect(path, pos, Rotations.Look(Vector3.UnitZ, Vector3.Cross(Vector3.UnitZ, direction)), life, parent);

    public void PlayEffect(string path, Vector3 pos, Quaternion rotation, float life, Transform? parent = null)
    {
        if (ResourcesBuilder.Instance.Take(path) is not { } instance)
        {
            Log.Error($"{path} 不存在！");
            return;
        }

        EffectInfo info = m_pool.Get();
        info.path = path;
        info.pos = pos;
        info.rotation = rotation;
        info.parent = parent;
        info.recycleTime = Time.Step + Time.StepsIn(life);
        info.effect = instance.Transform;
        m_effects.Add(info);
        info.Init();
    }

    /// <summary>A load callback: the record in <paramref name="arg"/> is free again if nothing was loaded.</summary>
    public void Loaded(SceneObject? obj, string key, object? arg)
    {
        if (obj is null && arg is EffectInfo info)
            m_pool.Release(info);
    }

    protected override void LateUpdate()
    {
        for (int i = m_effects.Count - 1; i >= 0; i--)
        {
            EffectInfo info = m_effects[i];
            if (info.recycleTime > Time.Step)
                continue;

            m_effects.RemoveAt(i);
            m_pool.Release(info);
            if (info.effect.IsAlive())
                ResourcesBuilder.Instance.Recycle(info.effect.Object);
            else
                Log.Error($"异常销毁{info.path}");
        }
    }

    /// <summary>An effect that is showing.</summary>
    public sealed class EffectInfo
    {
        public string path = "";
        public Vector3 pos;
        public Quaternion rotation;
        public Transform? parent;

        /// <summary>The step at whose end the effect goes back.</summary>
        public long recycleTime;
        public Transform effect = null!;

        /// <summary>Puts the instance in its place and switches it on.</summary>
        public void Init()
        {
            effect.SetPositionAndRotation(pos, rotation);
            if (parent.IsAlive())
            {
                effect.SetParent(parent);
                effect.LocalScale = Vector3.One;
            }

            effect.Parent?.Object.Active = true;
            effect.Object.Active = true;
        }
    }
}
