/*
 * Tests the node tree: how world position, angle and scale are composed from parent and local
 * values, how reparenting treats them, and how sibling order steers lookups. The expected numbers
 * come from applying scale first, then rotation, then translation, and from undoing those in
 * reverse when a world value is set. Components are looked up through the same tree, so the last
 * test checks order and inactive objects together.
 */
using Brassmoor.Engine.Tests.Support;

namespace Brassmoor.Engine.Tests.Objects;

public sealed class NodeTests : EngineTest
{
    /// <summary>
    /// Compares to four decimal places, since sines and cosines in float leave small errors.
    /// </summary>
    private static void Near(Vec3 expected, Vec3 actual)
    {
        Assert.Equal(expected.x, actual.x, 4);
        Assert.Equal(expected.y, actual.y, 4);
        Assert.Equal(expected.z, actual.z, 4);
    }

    [Fact]
    public void World_position_composes_parent_translation_rotation_and_scale_and_follows_parent_moves()
    {
        var parent = new GameObject("p").Node;
        parent.LocalPosition = new Vec3(10f, 0f);
        parent.LocalEulerAngles = new Vec3(0f, 0f, 90f);
        parent.LocalScale = new Vec3(2f, 2f, 1f);
        var child = new GameObject("c", parent).Node;
        child.LocalPosition = new Vec3(1f, 0f);

        // Scaled by 2, (1, 0) becomes (2, 0); turned by 90 degrees it is (0, 2); moved by the
        // parent's (10, 0) it lands at (10, 2).
        Near(new Vec3(10f, 2f), child.Position);
        Assert.Equal(90f, child.WorldAngleZ, 3);
        Near(new Vec3(0f, 1f), child.Right);
        Near(new Vec3(2f, 2f, 1f), child.LossyScale);

        parent.LocalPosition = new Vec3(0f, 5f);
        Near(new Vec3(0f, 7f), child.Position);

        // Setting the world place runs the steps backwards: less (0, 5) gives (-4, 0), turned back
        // by 90 degrees (0, 4), halved (0, 2).
        child.Position = new Vec3(-4f, 5f);
        Near(new Vec3(0f, 2f), child.LocalPosition);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reparenting_keeps_the_world_place_or_the_local_values_as_asked(bool worldStays)
    {
        var a = new GameObject("a").Node;
        a.LocalPosition = new Vec3(3f, 0f);
        var b = new GameObject("b").Node;
        b.LocalPosition = new Vec3(0f, 4f);
        b.LocalScale = new Vec3(2f, 2f, 2f);
        b.LocalEulerAngles = new Vec3(0f, 0f, 30f);
        var item = new GameObject("item", a).Node;
        item.LocalPosition = new Vec3(1f, 1f);
        var before = item.Position;

        item.SetParent(b, worldStays);
        Assert.Same(b, item.Parent);
        Assert.Equal(0, a.ChildCount);
        if (worldStays)
        {
            Near(before, item.Position);
            // The new parent is doubled and turned by 30 degrees, so the item's own scale and
            // angle must change to cancel both.
            Near(Vec3.One, item.LossyScale);
            Assert.Equal(0f, item.WorldAngleZ, 3);
        }
        else
        {
            Near(new Vec3(1f, 1f), item.LocalPosition);
        }
        // The item now hangs under b, so this move would close a loop in the tree and must be
        // refused.
        Assert.Throws<ArgumentException>(() => b.SetParent(item));
    }

    [Fact]
    public void Sibling_order_and_child_lookups()
    {
        var root = new GameObject("root");
        var first = new GameObject("first", root.Node);
        var second = new GameObject("second", root.Node);
        second.SetActive(false);
        // The camera on "second" is added before the one on "first", yet the lookups below must go
        // by sibling order and activity.
        second.AddComponent<Camera>();
        first.AddComponent<Camera>();

        Assert.Same(second.Node, root.Node.Find("second"));
        second.Node.SetAsFirstSibling();
        Assert.Equal(0, second.Node.SiblingIndex);

        Assert.Same(first.GetComponent<Camera>(), root.GetComponentInChildren<Camera>());
        Assert.Same(second.GetComponent<Camera>(), root.GetComponentInChildren<Camera>(includeInactive: true));
        var all = new List<Camera>();
        root.GetComponentsInChildren(all, includeInactive: false);
        Assert.Single(all);
        root.GetComponentsInChildren(all, includeInactive: true);
        // The list is added to, not cleared: one camera from the call before plus two now makes
        // three.
        Assert.Equal(3, all.Count);
    }
}
