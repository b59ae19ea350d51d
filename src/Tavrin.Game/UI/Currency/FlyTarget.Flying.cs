namespace Tavrin.Game;

public abstract partial class FlyTarget
{
    /// <summary>How a counter's icons fly, and those that are in the air. Distances are in the UI's world.</summary>
    public sealed partial class Flying
    {
        /// <summary>The range of an icon's pause after the burst, in seconds.</summary>
        public Vector2 _randomWait = new(0f, 0.3f);

        /// <summary>The range of an icon's first heading, in degrees off the way to the counter.</summary>
        public Vector2 _randomAngle = new(-180f, 180f);
        public Vector2 _randomSpeed = new(10f, 10f);

        /// <summary>Multiplies an icon's speed, by its age in seconds.</summary>
        public Curve _curve = null!;
        public float _boomTime = 0.05f;

        /// <summary>An icon this near to its end has landed.</summary>
        public float _deadDistance = 0.25f;

        /// <summary>Turns each icon to face its heading.</summary>
        public bool rotate;
        public SceneObject template = null!;

        [Transient] public Action? onReach;

        [Transient] private UObjectPool<SceneObject> pool = null!;
        [Transient] private List<FlyData> _flyDatas = [];
        private Vector3 _startPos;
        private Vector3 _endPos;

        /// <summary>How many icons the latest flight launched.</summary>
        public int count { get; private set; }

        public int aliveCount => _flyDatas.Count;

        public void Play(FlyTarget counter, Vector3 startPos, int count)
        {
            (_startPos, _endPos, this.count) = (startPos, counter.targetNode!.Position, count);
            for (int i = 0; i < count; i++)
                New();
        }

        public void Update()
        {
            for (int i = _flyDatas.Count - 1; i >= 0; i--)
            {
                FlyData icon = _flyDatas[i];
                icon.Update();
                if (!icon.IsDead)
                    continue;

                pool.Recycle(icon._flyObj.Object);
                _flyDatas.RemoveAt(i);
                onReach?.Invoke();
            }
        }

        public void Kill()
        {
            foreach (FlyData icon in _flyDatas)
                pool.Recycle(icon._flyObj.Object);
            _flyDatas.Clear();
        }

        /// <summary>A clone comes without the transient fields, so they are made here.</summary>
        internal void Prepare()
        {
            _flyDatas = [];
            pool = new() { Spawned = icon => icon.Active = true, Recycled = icon => icon.Active = false };
            pool.CreatePool(template);
        }

        private void New()
        {
            Transform icon = pool.Spawn().Transform;
            icon.SetPositionAndRotation(_startPos, Quaternion.Identity);
            _flyDatas.Add(new FlyData(this, icon, _endPos));
        }
    }
}
