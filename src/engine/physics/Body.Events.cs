using System.Runtime.InteropServices;

namespace Parlune.Engine.Physics;

// What the components beside the body hear after each step.
public sealed partial class Body
{
    // A contact that breaks for less than this is still the same contact: a scrape along a wall is one crash, not one every other step.
    private const float ContactMemory = 0.1f;

    // A body that was put further than this from its last place did not travel there, and passed no trigger on the way.
    private const float LongestHop = 10;

    private readonly List<Contact> contacts = new(16);
    private readonly List<(Shape Other, float Age)> recentlyTouched = new(16);
    private readonly List<Shape> triggersInside = new(4);
    private Vector3 sweptFrom, sweptTo = new(float.MaxValue);

    internal void ReportContacts(float seconds)
    {
        foreach (ref var touched in CollectionsMarshal.AsSpan(recentlyTouched))
            touched.Age += seconds;
        recentlyTouched.RemoveAll(static touched => touched.Age > ContactMemory);

        // Contacts with the same shape were found one after the other.
        for (int first = 0, end = 1; end <= contacts.Count; end++)
        {
            if (end < contacts.Count && contacts[end].Other == contacts[first].Other)
                continue;

            var report = (Body: this, First: first, Count: end - first, Lasts: Remember(contacts[first].Other));
            Log.Guard(report, static report => report.Body.Tell(report.First, report.Count, report.Lasts));
            first = end;
        }

        contacts.Clear();
    }

    internal void ReportTriggers(List<Shape> triggers)
    {
        sweptTo = hull.Centre;
        triggersInside.RemoveAll(static trigger => !trigger.IsRunning);
        if (Spheres.Count == 0)
            return;

        float range = hull.Extent + Vector3.Distance(sweptFrom, sweptTo);
        foreach (Shape trigger in triggers)
        {
            if (!IsInside(trigger, range))
            {
                triggersInside.Remove(trigger);
            }
            else if (!triggersInside.Contains(trigger))
            {
                triggersInside.Add(trigger);
                Log.Guard((Body: this, Trigger: trigger), static report => report.Body.Tell(report.Trigger));
            }
        }
    }

    private void BeginSweep() => sweptFrom = Vector3.Distance(sweptTo, hull.Centre) <= LongestHop ? sweptTo : hull.Centre;

    private bool IsInside(Shape trigger, float range) =>
        trigger.IsRunning
        && trigger.IsNear(sweptTo, range)
        && PhysicsWorld.LayersCollide(Node.Layer, trigger.Node.Layer)
        && (trigger.Meets(hull.Back, hull.Front, hull.Radius) || trigger.Meets(sweptFrom, sweptTo, hull.Radius));

    /// <summary>Notes a touch, and answers whether it goes on from an earlier one.</summary>
    private bool Remember(Shape other)
    {
        foreach (ref var touched in CollectionsMarshal.AsSpan(recentlyTouched))
        {
            if (touched.Other == other)
            {
                touched.Age = 0;
                return true;
            }
        }

        recentlyTouched.Add((other, 0));
        return false;
    }

    private void Tell(int first, int count, bool lasts)
    {
        ReadOnlySpan<Contact> points = CollectionsMarshal.AsSpan(contacts).Slice(first, count);
        for (int i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is not (IContactListener listener and Component { IsRunning: true }))
                continue;

            if (lasts)
                listener.OnContactStay(points);
            else
                listener.OnContactBegin(points);
        }
    }

    private void Tell(Shape trigger)
    {
        for (int i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is ITriggerListener listener and Component { IsRunning: true })
                listener.OnTriggerEntered(trigger);
        }
    }
}
