/*
 * Checks the scene's object tree: path lookup, transforms through a parent, reparenting,
 * destruction and component updates. xUnit builds a new instance for each test case, so every case
 * starts with an empty scene and its own log. Tests build a small tree, change it through the
 * public calls and then read back parents, children, roots or positions. Where frames matter, the
 * scene is run by the shared Run helper, and Probe and Count record how often the engine called
 * them.
 */
using System.Collections;
using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;

namespace Tovalen.Engine.Tests.Core;

public class SceneObjectTests
{
    private readonly Scene scene = new(new MemoryLog());

    /// <summary>
    /// The tree is Root/A/B/C. "B" gives null because it is a grandchild of Root: a path is matched
    /// step by step from the direct children, with no deeper search. "A/B/C/D" gives null although
    /// its first three steps match.
    /// </summary>
    [Theory]
    [InlineData("A", "A")]
    [InlineData("A/B", "B")]
    [InlineData("A/B/C", "C")]
    [InlineData("A/X", null)]
    [InlineData("B", null)]
    [InlineData("A/B/C/D", null)]
    public void Find_follows_the_path_from_direct_children_only(string path, string? expected)
    {
        var root = scene.CreateObject("Root");
        root.CreateChild("A").CreateChild("B").CreateChild("C");

        Assert.Equal(expected, root.Find(path)?.Name);
    }

    [Fact]
    public void Find_takes_the_first_live_child_of_a_name()
    {
        var root = scene.CreateObject("Root");
        var first = root.CreateChild("Item");
        var second = root.CreateChild("Item");
        Assert.Same(first, root.Find("Item"));

        first.Destroy();
        // The lookup must skip the destroyed object at once, with no frame run between Destroy and
        // Find.
        Assert.Same(second, root.Find("Item"));
    }

    [Fact]
    public void World_transform_goes_through_a_rotated_and_scaled_parent()
    {
        var parent = scene.CreateObject("Parent");
        parent.LocalPosition = new Vector3(10, 0, 0);
        parent.LocalRotation = 90;
        parent.LocalScale = new Vector3(2, 3, 1);
        var child = parent.CreateChild("Child");
        child.LocalPosition = new Vector3(1, 1, 0);
        child.LocalRotation = 30;
        child.LocalScale = new Vector3(0.5f, 2, 1);

        // Scaled to (2, 3), then turned a quarter counter-clockwise to (-3, 2), then moved.
        AssertNear(new Vector3(7, 2, 0), child.Position);
        // Rotations add up, 90 + 30. The lossy scale is the plain product per axis, (2 * 0.5, 3 *
        // 2, 1), and takes no account of the child's rotation.
        Assert.Equal(120f, child.Rotation, 4);
        Assert.Equal(new Vector3(1, 6, 1), child.LossyScale);

        // The setter runs the parent's transform backwards: (4, -1) less (10, 0) is (-6, -1),
        // turned back a quarter it is (-1, 6), and divided by (2, 3) it is (-0.5, 2).
        child.Position = new Vector3(4, -1, 0);
        AssertNear(new Vector3(4, -1, 0), child.Position);
        AssertNear(new Vector3(-0.5f, 2f, 0), child.LocalPosition);
    }

    /// <summary>
    /// Dividing by a zero scale would give NaN or infinity, so each axis is handled by itself. With
    /// scale (0, 0, 1), x and y keep their old 1 and 2 while z is solved to 0. With scale (2, 2,
    /// 0), x and y are solved to (3 - 1) / 2 = 1 and (5 - 1) / 2 = 2.
    /// </summary>
    [Theory]
    [InlineData(2f, 2f, 0f)]
    [InlineData(0f, 0f, 1f)]
    [InlineData(0f, 0f, 0f)]
    public void Setting_a_world_position_under_a_flattened_parent_never_gives_nan(float sx, float sy, float sz)
    {
        var parent = scene.CreateObject("Parent");
        parent.LocalPosition = new Vector3(1, 1, 0);
        parent.LocalScale = new Vector3(sx, sy, sz);
        var child = parent.CreateChild("Child");
        child.LocalPosition = new Vector3(1, 2, 3);

        child.Position = new Vector3(3, 5, 0);

        if (sx != 0f)
        {
            AssertNear(new Vector3(3, 5, 0), child.Position);
        }
        else
        {
            // Every local point lands on the parent's origin; the local position is kept for when it grows back.
            AssertNear(new Vector3(1, 2, sz == 0f ? 3 : 0), child.LocalPosition);
        }
    }

    [Fact]
    public void SetParent_refuses_a_cycle_and_leaves_the_tree_as_it_was()
    {
        var a = scene.CreateObject("A");
        var b = a.CreateChild("B");
        var c = b.CreateChild("C");

        // C is a grandchild of A, so the check has to climb the whole chain of parents, not just
        // compare with the direct one. It must also come before any detaching, as the asserts
        // below expect A to be a root still.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(c));
        Assert.Throws<InvalidOperationException>(() => a.SetParent(a));
        Assert.Null(a.Parent);
        Assert.Same(b, c.Parent);
        Assert.Equal(new[] { a }, scene.Roots);
    }

    [Fact]
    public void SetParent_moves_between_parents_and_roots()
    {
        var a = scene.CreateObject("A");
        var b = scene.CreateObject("B");
        var c = a.CreateChild("C");

        c.SetParent(b);
        Assert.Empty(a.Children);
        Assert.Equal(new[] { c }, b.Children);

        // A null parent makes the object a root, added after the existing ones, hence sibling
        // index 2 behind A and B.
        c.SetParent(null);
        Assert.Empty(b.Children);
        Assert.Equal(new[] { a, b, c }, scene.Roots);
        Assert.Equal(2, c.SiblingIndex);

        // Roots are ordered as siblings too, although they have no parent.
        a.SetAsLastSibling();
        Assert.Equal(new[] { b, c, a }, scene.Roots);
    }

    [Fact]
    public void Destroy_detaches_the_subtree_tells_components_and_ends_its_routines()
    {
        var parent = scene.CreateObject("Parent");
        var doomed = parent.CreateChild("Doomed");
        var grandchild = doomed.CreateChild("Grandchild");
        var probe = grandchild.AddComponent<Probe>();
        var ownTicks = 0;
        var childTicks = 0;
        // One routine sits on the destroyed object and one on its child, to show that Destroy ends
        // routines through the whole subtree.
        var ownRoutine = doomed.StartRoutine(Count(() => ownTicks++));
        var childRoutine = grandchild.StartRoutine(Count(() => childTicks++));
        scene.Run(2);

        doomed.Destroy();
        scene.Run(3);

        Assert.Empty(parent.Children);
        Assert.True(doomed.IsDestroyed);
        Assert.True(grandchild.IsDestroyed);
        Assert.False(grandchild.ActiveInHierarchy);
        Assert.Equal(1, probe.DestroyedCalls);
        // The probe saw the two frames before Destroy and none of the three after it.
        Assert.Equal(2, probe.Updates);
        Assert.False(ownRoutine.IsRunning);
        Assert.False(childRoutine.IsRunning);
        // Three ticks for two live frames fit one at StartRoutine, which runs the enumerator to
        // its first yield, plus one a frame.
        Assert.Equal(3, ownTicks);
        Assert.Equal(3, childTicks);
        Assert.Throws<InvalidOperationException>(() => doomed.StartRoutine(Count(() => { })));
    }

    [Theory]
    [InlineData("Canvas", "Canvas")]
    [InlineData("Canvas/Panel/Button", "Button")]
    [InlineData("Canvas/Missing", null)]
    [InlineData("Panel/Button", null)]
    public void A_path_starts_at_a_root(string path, string? expected)
    {
        // Other is created first and holds the same Panel/Button branch, so a lookup that ignored
        // the root's name would return the wrong button. Comparing PathName below catches that, as
        // the Name is equal in both branches.
        scene.CreateObject("Other").CreateChild("Panel").CreateChild("Button");
        scene.CreateObject("Canvas").CreateChild("Panel").CreateChild("Button");

        var found = scene.FindPath(path);

        Assert.Equal(expected, found?.Name);
        if (found != null)
        {
            Assert.Equal(path, found.PathName);
        }
    }

    [Fact]
    public void Destroying_a_root_removes_it_from_the_scene()
    {
        var root = scene.CreateObject("Root");
        root.CreateChild("Child");

        root.Destroy();

        Assert.Empty(scene.Roots);
        Assert.Null(scene.FindObject("Child"));
    }

    [Fact]
    public void A_component_is_attached_once_and_found_by_type()
    {
        var obj = scene.CreateObject("Obj");
        var child = obj.CreateChild("Child");
        var other = scene.CreateObject("Other");
        var probe = child.AddComponent<Probe>();

        Assert.Same(child, probe.Owner);
        // The search in children goes down from Obj and finds the probe, while GetComponent looks
        // at the object itself and so gives null.
        Assert.Same(probe, obj.GetComponentInChildren<Probe>());
        Assert.Null(obj.GetComponent<Probe>());
        // A component keeps one owner for good: it can't be added to a second object, and reading
        // Owner before it is attached throws instead of giving null.
        Assert.Throws<InvalidOperationException>(() => other.AddComponent(probe));
        Assert.Throws<InvalidOperationException>(() => new Probe().Owner);
    }

    [Fact]
    public void Behaviours_update_only_while_enabled_and_active_in_hierarchy()
    {
        var parent = scene.CreateObject("Parent");
        var probe = parent.CreateChild("Child").AddComponent<Probe>();

        scene.Run(1);
        parent.SetActive(false);
        scene.Run(1);
        parent.SetActive(true);
        probe.Enabled = false;
        scene.Run(1);
        probe.Enabled = true;
        scene.Run(1);

        // Frames one and four count. Frame two is lost to the inactive parent, though the child
        // itself was not switched off, and frame three to the disabled probe.
        Assert.Equal(2, probe.Updates);
    }

    /// <summary>
    /// Endless on purpose: the routine can stop only from outside, so a tick count that stands
    /// still proves that the engine ended it.
    /// </summary>
    private static IEnumerator Count(Action tick)
    {
        while (true)
        {
            tick();
            yield return null;
        }
    }

    /// <summary>
    /// A NaN in either vector makes the distance NaN, and NaN &lt; 1e-4 is false, so this check
    /// fails on NaN as well as on a wrong position.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual)
        => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected}, got {actual}.");

    /// <summary>
    /// Counts the engine's calls, so a test can compare them with the number of frames it ran.
    /// </summary>
    private sealed class Probe : Behaviour
    {
        public int Updates { get; private set; }

        public int DestroyedCalls { get; private set; }

        protected override void Update() => Updates++;

        protected override void OnDestroyed() => DestroyedCalls++;
    }
}
