namespace Tavrin.Game;

public sealed partial class MiniGame
{
    /// <summary>One piece of the heap: its model from the pools, and the body that lets it fall.</summary>
    public sealed class GameItem(string res, int id)
    {
        private const float MaxDepenetrationSpeed = 0.65f;

        private Renderer? renderer;
        private RigidBody? rigidbody;
        private Routine? flight;

        public string res { get; } = res;

        /// <summary>The piece's row of the piece table.</summary>
        public int id { get; } = id;

        /// <summary>None once the model has gone back to its pool, or when there was none to be had.</summary>
        public SceneObject? obj { get; private set; }

        public bool isMoving { get; set; }

        public Renderer? m_renderer => renderer ??= obj?.GetInChildren<Renderer>();

        public RigidBody? m_rigidbody => rigidbody ??= obj?.Get<RigidBody>();

        /// <summary>Drops the piece from a random point of the spawn box, at a random turn and speed.</summary>
        public void Show(Transform cubeRange, float size, float dropSpeed, Transform root)
        {
            obj = ResourcesBuilder.Instance.Take(res);
            if (obj is null)
                return;

            var local = new Vector3(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f));
            obj.Transform.SetParent(root);
            obj.Transform.SetPositionAndRotation(cubeRange.TransformPoint(local), Rng.Rotation);
            obj.Transform.LocalScale = new Vector3(size);
            SetPhysics(true);
            obj.Active = true;
            if (m_rigidbody is { } body)
            {
                body.Velocity = -Vector3.UnitY * dropSpeed * Rng.Value;
                body.MaxDepenetrationSpeed = MaxDepenetrationSpeed;
            }

            m_renderer?.SetProperties(null);
        }

        /// <summary>Takes the piece out of the heap: it no longer falls, nor can it be hit.</summary>
        public void Hold() => SetPhysics(false);

        /// <summary>Follows a new flight, calling off any earlier one.</summary>
        public void Fly(Routine routine)
        {
            flight?.Stop();
            flight = routine;
        }

        public void Recycle()
        {
            flight?.Stop();
            isMoving = false;
            if (obj is { } returned)
            {
                m_renderer?.SetProperties(null);
                ResourcesBuilder.Instance.Recycle(returned);
            }

            (obj, renderer, rigidbody, flight) = (null, null, null, null);
        }

        private void SetPhysics(bool on)
        {
            if (m_rigidbody is { } body)
                body.IsKinematic = !on;
            if (obj?.Get<Collider>() is { } collider)
                collider.Enabled = on;
        }
    }
}
