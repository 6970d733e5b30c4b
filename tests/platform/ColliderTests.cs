/*
 * Checks casting a segment against box colliders and the contacts that a trigger reports as it
 * moves. Box builds the nodes, cubes of side 10 centred on the x axis, and TestWorld makes them
 * known to the world's colliders.
 */
using Kaldrune.Platform.Physics;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Tests.Platform;

public class ColliderTests
{
    [Fact]
    public void A_segment_meets_the_nearest_live_collider_but_not_the_one_it_starts_in()
    {
        Node start = Box("start", 0), far = Box("far", 40), near = Box("near", 20);
        using var test = new TestWorld(start, far, near);
        var colliders = test.World.Colliders;

        // The near box is centred on 20 and reaches 5 each way, so it is met at 15. The segment
        // starts inside the start box, which is passed over.
        Assert.Equal(new Hit(near, new(15, 0, 0), 15), colliders.Cast(Vector3.Zero, new(100, 0, 0)));
        near.Active = false;
        Assert.Same(far, colliders.Cast(Vector3.Zero, new(100, 0, 0))?.Node);
        // The far box begins at 35, beyond the segment's end at 30.
        Assert.Null(colliders.Cast(Vector3.Zero, new(30, 0, 0)));
    }

    [Fact]
    public void A_trigger_reports_once_per_entry()
    {
        List<string> touched = [];
        var sword = Box("sword", -30, isTrigger: true).With(new Probe { Contact = other => touched.Add(other.Name) });
        sword.Angles = new(0, 45, 0);
        using var test = new TestWorld(sword, Box("goblin", 0));

        // Turned by 45 degrees, the sword reaches about 7.07 along x and the goblin 5, so they
        // meet within 12.07: not at -12.5, but at -11.5. Staying inside at 0 and 5 adds nothing;
        // leaving at 30 and coming back reports again.
        foreach (float x in new[] { -12.5f, -11.5f, 0, 5, 30, 0 })
        {
            sword.Position = new(x, 0, 0);
            test.Tick();
            touched.Add(".");
        }
        Assert.Equal(".goblin....goblin.", string.Concat(touched));
    }

    static Node Box(string name, float x, bool isTrigger = false) =>
        new Node(name) { Position = new(x, 0, 0) }.With(new BoxCollider(Vector3.Zero, new(10)) { IsTrigger = isTrigger });
}
