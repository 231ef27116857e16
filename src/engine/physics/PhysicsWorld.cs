namespace Parlune.Engine.Physics;

/// <summary>All running bodies and shapes: moves them a step at a time, and casts rays among them.</summary>
public static class PhysicsWorld
{
    private static readonly List<Body> bodies = [], bodiesThisStep = [];
    private static readonly List<Shape> shapes = [], triggersThisStep = [];
    private static readonly int[] ignoredLayers = new int[Layers.Count];

    /// <summary>All layers collide until they are told not to.</summary>
    public static void SetLayersCollide(int a, int b, bool collide)
    {
        ignoredLayers[a] = collide ? ignoredLayers[a] & ~Layers.Mask(b) : ignoredLayers[a] | Layers.Mask(b);
        ignoredLayers[b] = collide ? ignoredLayers[b] & ~Layers.Mask(a) : ignoredLayers[b] | Layers.Mask(a);
    }

    public static bool LayersCollide(int a, int b) => !Layers.Contains(ignoredLayers[a], b);

    /// <summary>Finds the nearest shape along a ray on the layers of a mask. Shapes that the ray starts inside do not count.</summary>
    public static bool CastRay(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RayHit hit)
    {
        hit = default;
        var ray = new Ray(origin, direction.Unit());

        // An infinite length times a direction's zero component would not be a number.
        maxDistance = MathF.Min(maxDistance, float.MaxValue);
        foreach (Shape shape in shapes)
        {
            if (Layers.Contains(layerMask, shape.Node.Layer) && shape.Cast(ray, maxDistance, 0, out RayHit found) && found.Distance > 0)
                (hit, maxDistance) = (found, found.Distance);
        }

        return hit.Shape is not null;
    }

    public static void Step(float seconds)
    {
        foreach (Body body in bodies)
            body.Advance(seconds);

        for (int i = 0; i < bodies.Count; i++)
        {
            for (int j = i + 1; j < bodies.Count; j++)
                bodies[i].Collide(bodies[j]);
        }

        // Walls come last, so that no shove between bodies can leave one beyond them.
        triggersThisStep.Clear();
        foreach (Shape shape in shapes)
        {
            if (shape.IsTrigger)
                triggersThisStep.Add(shape);
            else if (shape is MeshShape mesh)
                CollideAll(mesh);
        }

        foreach (Body body in bodies)
            body.Settle();

        // Listeners may switch bodies and triggers on and off, so they are told from copies of the lists.
        bodiesThisStep.Clear();
        bodiesThisStep.AddRange(bodies);
        foreach (Body body in bodiesThisStep)
        {
            body.ReportContacts(seconds);
            body.ReportTriggers(triggersThisStep);
        }
    }

    internal static void Add(Body body) => bodies.Add(body);

    internal static void Remove(Body body) => bodies.Remove(body);

    internal static void Add(Shape shape) => shapes.Add(shape);

    internal static void Remove(Shape shape) => shapes.Remove(shape);

    private static void CollideAll(MeshShape mesh)
    {
        foreach (Body body in bodies)
            body.Collide(mesh);
    }
}
