/*
 * Tests trigger events and shape queries against box and circle colliders. Body builds an object
 * with a collider and a Listener; a test moves, scales or deactivates it, steps the Host so that
 * contacts are compared afresh, and reads what the listeners heard. The query tests call Physics2D
 * directly, without a step. The distances rest on both default shapes reaching half a unit from
 * their centre.
 */
using Brassmoor.Engine.Tests.Support;

namespace Brassmoor.Engine.Tests.Physics;

public sealed class PhysicsTests : EngineTest
{
    private sealed class Listener : Component, ITriggerListener
    {
        public readonly List<string> Heard = new();
        public void OnTriggerEnter2D(Collider2D other) => Heard.Add($"enter {other.GameObject.Name}");
        public void OnTriggerExit2D(Collider2D other) => Heard.Add($"exit {other.GameObject.Name}");
    }

    /// <summary>
    /// The position is set before the collider is added, and the listener goes on the same object,
    /// so it hears that collider's contacts.
    /// </summary>
    private static (GameObject go, Listener ears) Body(string name, Vec3 at, bool circle, bool trigger)
    {
        var go = new GameObject(name);
        go.Node.Position = at;
        Collider2D c = circle ? go.AddComponent<CircleCollider2D>() : go.AddComponent<BoxCollider2D>();
        c.IsTrigger = trigger;
        return (go, go.AddComponent<Listener>());
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Trigger_contacts_report_enter_once_and_exit_to_both_sides(bool aCircle, bool bCircle)
    {
        var (line, lineEars) = Body("line", new Vec3(0f, 0f), aCircle, trigger: true);
        var (enemy, enemyEars) = Body("enemy", new Vec3(3f, 0f), bCircle, trigger: false);
        Host.Step();
        Assert.Empty(lineEars.Heard);

        // Two shapes that each reach 0.5 touch when their centres are less than 1 apart: 0.9 is a
        // contact and 1.1 below is not. Three steps in contact must still give a single enter.
        enemy.Node.Position = new Vec3(0.9f, 0f);
        Host.Step(3);
        Assert.Equal(new[] { "enter enemy" }, lineEars.Heard);
        Assert.Equal(new[] { "enter line" }, enemyEars.Heard);

        enemy.Node.Position = new Vec3(1.1f, 0f);
        Host.Step();
        Assert.Equal(new[] { "enter enemy", "exit enemy" }, lineEars.Heard);
        Assert.Equal(new[] { "enter line", "exit line" }, enemyEars.Heard);
    }

    [Fact]
    public void Scale_grows_shapes_and_solid_pairs_report_nothing()
    {
        var (a, aEars) = Body("a", new Vec3(0f, 0f), false, trigger: false);
        Body("b", new Vec3(1.5f, 0f), true, trigger: false);
        var (t, tEars) = Body("t", new Vec3(0f, 1.6f), true, trigger: true);
        Host.Step();
        Assert.Empty(aEars.Heard);
        Assert.Empty(tEars.Heard);

        // Only the x scale grows, but the contact is along y, so the circle must take its radius
        // from the larger scale. It goes from 0.5 to 1.5, and its lowest point from 1.1 to 0.1,
        // below the top of "a" at 0.5.
        t.Node.LocalScale = new Vec3(3f, 1f, 1f);
        Host.Step();
        Assert.Equal(new[] { "enter a" }, tEars.Heard);
        Assert.Equal(new[] { "enter t" }, aEars.Heard);
    }

    [Fact]
    public void Deactivating_a_touching_object_sends_exit_to_the_other_side()
    {
        var (_, zoneEars) = Body("zone", Vec3.Zero, false, trigger: true);
        var (item, _) = Body("item", new Vec3(0.2f, 0f), true, trigger: false);
        Host.Step();
        item.SetActive(false);
        Host.Step();
        Assert.Equal(new[] { "enter item", "exit item" }, zoneEars.Heard);
        // The query sees just the zone; the deactivated item at that very point is no longer
        // counted.
        Assert.Equal(1, Physics2D.OverlapCircle(new Vec2(0.2f, 0f), 0.01f, new List<Collider2D>()));
    }

    [Fact]
    public void Box_cast_finds_what_the_swept_box_touches_nearest_first()
    {
        // Created before "near" although it lies further off, so the order of hits must come from
        // distance and not from creation.
        var far = Body("far", new Vec3(0f, 8f), false, false).go;
        var near = Body("near", new Vec3(0.6f, 3f), true, false).go;
        Body("aside", new Vec3(3f, 5f), false, false);
        Body("behind", new Vec3(0f, -3f), false, false);
        var hits = new List<Collider2D>();

        Assert.Equal(2, Physics2D.BoxCast(Vec2.Zero, new Vec2(0.5f, 0.5f), new Vec2(0f, 2f), 10f, hits));
        Assert.Same(near, hits[0].GameObject);
        Assert.Same(far, hits[1].GameObject);

        // The lowest point of "near" is at y 2.5, and a sweep of 2 ends before reaching it.
        Assert.Equal(0, Physics2D.BoxCast(Vec2.Zero, new Vec2(0.5f, 0.5f), new Vec2(0f, 1f), 2f, hits));
        // Without direction or distance the cast becomes an overlap test at its start, which lies
        // inside "far". The old first hit was "near", so finding "far" at index 0 also shows that
        // results are replaced, not appended.
        Assert.Equal(1, Physics2D.BoxCast(new Vec2(0f, 8.2f), new Vec2(0.1f, 0.1f), Vec2.Zero, 0f, hits));
        Assert.Same(far, hits[0].GameObject);
    }

    /// <summary>
    /// The box's edges lie at 0.5. From (0, 1.2) the gap is 0.7, between radii 0.6 and 0.8; from
    /// (0.9, 0.9) the corner is about 0.566 away, between 0.5 and 0.6. A check against the circle's
    /// bounding square would wrongly accept the last row.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.2f, 0.8f, 1)]
    [InlineData(0f, 1.2f, 0.6f, 0)]
    [InlineData(0.9f, 0.9f, 0.6f, 1)]
    [InlineData(0.9f, 0.9f, 0.5f, 0)]
    public void Circle_overlap_meets_boxes_at_their_edges_and_corners(float x, float y, float radius, int expected)
    {
        Body("box", Vec3.Zero, false, false);
        Assert.Equal(expected, Physics2D.OverlapCircle(new Vec2(x, y), radius, new List<Collider2D>()));
    }
}
