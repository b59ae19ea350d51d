namespace Tavrin.Game;

/// <summary>Walks the animator's object along a path at an even speed while a state lasts.</summary>
public sealed class MoveBehaviour : StateBehaviour
{
    public Vector3[] m_points = [];

    /// <summary>The points are in the parent's space, not the world's.</summary>
    public bool m_local = true;

    /// <summary>How many lengths of the state the whole path takes.</summary>
    public float m_time = 10f;

    public bool m_resetInitPoint = true;

    private float m_distance = -1f;
    private float m_speed;
    private int m_index;

    public override void OnStateEnter(Animator animator, AnimatorState state)
    {
        if (m_resetInitPoint && m_points.Length > 0)
            Place(animator.Transform, m_points[0]);
        if (m_distance < 0f)
        {
            m_distance = m_points.Zip(m_points.Skip(1), Vector3.Distance).Sum();
            m_speed = m_distance / (state.Length * m_time);
        }

        m_index = 1;
    }

    public override void OnStateUpdate(Animator animator, AnimatorState state)
    {
        Transform mover = animator.Transform;
        Vector3 here = m_local ? mover.LocalPosition : mover.Position;
        float step = Time.Delta * m_speed;
        while (m_index < m_points.Length)
        {
            Vector3 way = m_points[m_index] - here;
            if (way.Length() >= step)
            {
                mover.Forward = m_local && mover.Parent is { } parent ? parent.TransformDirection(way) : way;
                Place(mover, here + way.Normalized() * step);
                return;
            }

            if (++m_index == m_points.Length)
                Place(mover, m_points[^1]);
        }
    }

    private void Place(Transform mover, Vector3 point)
    {
        if (m_local)
            mover.LocalPosition = point;
        else
            mover.Position = point;
    }
}
