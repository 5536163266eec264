/*
 * Finds colliders by point, shape or ray, and moves bodies and reports their contacts step by
 * step. Queries test outlines against the current host's collider list, filtered by layer. A step
 * moves the bodies, then looks for what each one overlaps and pushes it out of solids, and last
 * compares this step's contacts with the previous step's to announce which began and which ended.
 * Bodies and colliders join and leave the world's lists through Enabled and Disabled.
 */
namespace Orvik.Engine;

public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);

/// <summary>Queries over the running colliders. Overlaps are listed nearest to the camera first.</summary>
public static class Physics
{
    public const int AllLayers = -1;
    public const float Gravity = 9.81f;

    public static List<Collider> OverlapPoint(Vector2 point, int layers = AllLayers) => OverlapCircle(point, 0, layers);

    public static List<Collider> OverlapCircle(Vector2 center, float radius, int layers = AllLayers) =>
        Overlap(new Outline([center], radius), layers);

    public static List<Collider> OverlapBox(Vector2 center, Vector2 size, int layers = AllLayers) =>
        Overlap(new Outline(Outline.Corners(center, size), 0), layers);

    public static RayHit? Raycast(
        Vector2 origin,
        Vector2 direction,
        float reach = float.MaxValue,
        int layers = AllLayers
    )
    {
        var heading = direction == default ? default : Vector2.Normalize(direction);
        RayHit? nearest = null;
        foreach (var collider in On(layers))
        {
            var distance = collider.Outline.Cast(origin, heading);
            // A miss is infinity, beyond any finite reach. The negated comparison also accepts the
            // first hit, while nearest is null; on a tie the earlier collider stays.
            if (distance <= reach && !(nearest?.Distance <= distance))
                nearest = new(collider, origin + heading * distance, distance);
        }
        return nearest;
    }

    /// <summary>
    /// The result is a new list, so a caller may enable or disable colliders while going through
    /// it.
    /// </summary>
    static List<Collider> Overlap(Outline shape, int layers) =>
        [.. On(layers).Where(c => c.Outline.Overlaps(shape)).OrderBy(c => c.Node.Position.Z)];

    /// <summary>
    /// Layer 3 is found by a mask that contains 1 &lt;&lt; 3 = 8; AllLayers, -1, has every bit set.
    /// </summary>
    static IEnumerable<Collider> On(int layers) =>
        Host.Current.Physics.Colliders.Where(collider => (layers & (1 << collider.Node.Layer)) != 0);
}

/// <summary>Moves its node under gravity, with a mass of 1, and makes the node's collider report contacts.</summary>
public sealed class Body : Component
{
    Vector2 _force;

    public Vector2 Velocity { get; set; }
    public float GravityScale { get; set; } = 1;

    /// <summary>Moved by its velocity or by code alone: no force and no collider pushes it.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Acts for the next step only.</summary>
    public void AddForce(Vector2 force) => _force += force;

    protected internal override void Enabled() => Host.Current.Physics.Bodies.Add(this);

    protected internal override void Disabled() => Host.Current.Physics.Bodies.Remove(this);

    /// <summary>
    /// The velocity changes before the position, so a force already counts in this step's move.
    /// Forces on a kinematic body are dropped.
    /// </summary>
    internal void Integrate()
    {
        if (!IsKinematic)
            Velocity += (_force - new Vector2(0, Physics.Gravity * GravityScale)) * Time.FixedDelta;
        _force = default;
        Node.Position += new Vector3(Velocity * Time.FixedDelta, 0);
    }

    /// <summary>Leaves a solid along the shorter axis, all but a sliver, so that a resting body stays in contact.</summary>
    internal void PushOut(Bounds mine, Bounds solid)
    {
        const float sliver = 0.002f;
        var apart = mine.Center - solid.Center;
        // Two boxes of size 1 whose centres are 0.2 apart in x and 0.9 in y overlap by 0.8 and
        // 0.1, so the upper one moves up by 0.1 - 0.002 = 0.098.
        var depth = (mine.Size + solid.Size) / 2 - Vector2.Abs(apart);
        var normal = depth.X < depth.Y ? new Vector2(Math.Sign(apart.X), 0) : new Vector2(0, Math.Sign(apart.Y));
        Node.Position += new Vector3(normal * Math.Max(0, Math.Min(depth.X, depth.Y) - sliver), 0);
        // Takes away only the speed into the solid: -3 along the normal becomes 0, while a body
        // already leaving keeps its speed.
        Velocity -= normal * Math.Min(0, Vector2.Dot(Velocity, normal));
    }
}

sealed class PhysicsWorld
{
    List<(Collider, Collider)> _contacts = [];
    List<(Collider, Collider)> _previous = [];

    public List<Collider> Colliders { get; } = [];
    public List<Body> Bodies { get; } = [];

    public void Step()
    {
        (_previous, _contacts) = (_contacts, _previous);
        // After the swap this is the list from two steps ago, reused to save an allocation.
        _contacts.Clear();
        foreach (var body in Bodies)
            body.Integrate();
        foreach (var body in Bodies)
        {
            if (body.Node.Find<Collider>() is { IsRunning: true } collider)
                FindContacts(body, collider);
        }
        // Reported after the search, since a hook that enables or disables a collider changes the
        // list the search goes through.
        Report(_contacts, _previous, static call => call.Listener.ContactBegan(call.Other));
        Report(_previous, _contacts, static call => call.Listener.ContactEnded(call.Other));
    }

    /// <summary>
    /// Two touching bodies find the same pair from either side, so the order is ignored.
    /// </summary>
    static bool Holds(List<(Collider, Collider)> contacts, Collider a, Collider b) =>
        contacts.Contains((a, b)) || contacts.Contains((b, a));

    static void Report(
        List<(Collider, Collider)> contacts,
        List<(Collider, Collider)> except,
        Action<(Component Listener, Collider Other)> hook
    )
    {
        foreach (var (a, b) in contacts)
        {
            if (Holds(except, a, b))
                continue;
            Tell(a, b);
            Tell(b, a);
        }

        void Tell(Collider collider, Collider other)
        {
            for (var i = 0; i < collider.Node.Components.Count; i++)
            {
                if (collider.Node.Components[i] is { IsRunning: true } listener)
                    Log.Guard((listener, other), hook);
            }
        }
    }

    void FindContacts(Body body, Collider collider)
    {
        foreach (var other in Colliders)
        {
            // Both outlines are read anew for each pair, because PushOut may just have moved this
            // body.
            if (other.Node == body.Node || !collider.Outline.Overlaps(other.Outline))
                continue;
            if (!Holds(_contacts, collider, other))
                _contacts.Add((collider, other));
            // Pushes by bounding boxes, whatever the shapes, and moves this body only; another
            // body is pushed in its own turn.
            if (!body.IsKinematic && !collider.IsTrigger && !other.IsTrigger)
                body.PushOut(collider.Bounds, other.Bounds);
        }
    }
}
