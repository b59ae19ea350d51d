using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tavrin.Engine;

/// <summary>Runs the rigid bodies in a Jitter world, which exists only while there are any.</summary>
internal static class Dynamics
{
    private static readonly List<RigidBody> Bodies = [];
    private static readonly List<Collider> Walls = [];
    private static readonly OrderedDictionary<Collider, BodyLink> Links = [];
    private static Jitter2.World? world;

    static Dynamics() => World.OnReset(() =>
    {
        Bodies.Clear();
        Walls.Clear();
        Close();
    });

    public static void AddBody(RigidBody body)
    {
        if (!Bodies.Contains(body))
            Bodies.Add(body);
    }

    public static void AddWall(Collider wall)
    {
        if (!Walls.Contains(wall))
            Walls.Add(wall);
    }

    /// <summary>Lets go of a body switched off, which joins the end of the line again if it is switched on.</summary>
    public static void RemoveBody(RigidBody body)
    {
        Bodies.Remove(body);
        if (body.Get<Collider>() is { } collider)
            Release(collider);
    }

    /// <summary>
    /// Lets go of the collider's twin, so that if it is switched on again, even within this step, it starts as a new
    /// body: a piece handed out by a pool must not wake with the last round's spin, contacts and drowsiness.
    /// </summary>
    public static void Release(Collider collider)
    {
        if (Links.TryGetValue(collider, out BodyLink? link))
            link.IsReleased = true;
    }

    public static void Step()
    {
        Bodies.RemoveAll(static body => !body.IsActiveAndEnabled);
        Walls.RemoveAll(static wall => !wall.IsActiveAndEnabled || !wall.StopsBodies);
        if (Bodies.Count == 0)
        {
            Close();
            return;
        }

        // Extra contact points would bypass the limit on depenetration. In its quicker mode the solver meets contacts in
        // the order of its own storage, which follows the bodies gone before: a heap would fall after what came before.
        world ??= new Jitter2.World
        {
            NarrowPhaseFilter = new DepenetrationLimit(),
            EnableAuxiliaryContactPoints = false,
            SolveMode = Jitter2.SolveMode.Deterministic,
        };
        for (int i = Links.Count - 1; i >= 0; i--)
        {
            if (!Links.GetAt(i).Value.IsCurrent)
            {
                world.Remove(Links.GetAt(i).Value.RigidBody!);
                Links.RemoveAt(i);
            }
        }

        foreach (RigidBody body in Bodies)
            Link(world, body.Get<Collider>(), body);
        foreach (Collider wall in Walls)
            Link(world, wall, null);

        foreach (BodyLink link in Links.Values)
            link.Push();
        world.Step(Time.Delta, multiThread: false);
        foreach (BodyLink link in Links.Values)
            link.Pull();
    }

    private static void Link(Jitter2.World into, Collider? collider, RigidBody? body)
    {
        if (collider is not null && BodyLink.IsSolid(collider) && !Links.ContainsKey(collider))
            Links.Add(collider, new BodyLink(into, collider, body));
    }

    private static void Close()
    {
        Links.Clear();
        world?.Dispose();
        world = null;
    }

    /// <summary>The solver pushes in proportion to depth, so it is shown no more depth than the limit allows.</summary>
    private sealed class DepenetrationLimit : INarrowPhaseFilter
    {
        public bool Filter(
            RigidBodyShape a, RigidBodyShape b, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float depth)
        {
            float speed = Math.Min(((BodyLink)a).MaxDepenetrationSpeed, ((BodyLink)b).MaxDepenetrationSpeed);
            float shown = speed * Time.Delta / ContactData.Contact.BiasFactor + ContactData.Contact.AllowedPenetration;
            float excess = depth - shown;
            if (excess > 0f)
            {
                pointA -= normal * (excess / 2f);
                pointB += normal * (excess / 2f);
                depth -= excess;
            }

            return true;
        }
    }
}
