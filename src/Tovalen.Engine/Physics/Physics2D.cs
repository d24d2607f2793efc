using System.Numerics;
using Tovalen.Engine.Core;

namespace Tovalen.Engine.Physics;

/// <summary>
/// Point queries against the scene's 2D colliders. Only enabled colliders on objects active in the hierarchy
/// whose layer is in the mask count. Colliders know nothing of sorting orders, so "in front" means later in
/// the hierarchy: the last collider in a depth-first, parent-before-children walk of the roots in order
/// (components of one object in the order they were added) is the front-most.
/// </summary>
public static class Physics2D
{
    /// <summary>The front-most collider containing the point, or null.</summary>
    public static Collider2D? OverlapPoint(Scene scene, Vector2 point, int layerMask = -1)
    {
        var roots = scene.Roots;
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            var hit = FrontMost(roots[i], point, layerMask);
            if (hit != null)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>
    /// Clears <paramref name="results"/> and fills it with every collider containing the point, front-most first
    /// (so the first entry is what <see cref="OverlapPoint(Scene, Vector2, int)"/> returns). Returns the count.
    /// </summary>
    public static int OverlapPointAll(Scene scene, Vector2 point, List<Collider2D> results, int layerMask = -1)
    {
        results.Clear();
        var roots = scene.Roots;
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            CollectAll(roots[i], point, layerMask, results);
        }

        return results.Count;
    }

    // Both walks run in reverse pre-order (last child first, the object itself after its children) so the first
    // hit is the front-most one. Inactive subtrees are skipped whole.
    private static Collider2D? FrontMost(SceneObject obj, Vector2 point, int layerMask)
    {
        if (!obj.ActiveSelf)
        {
            return null;
        }

        var children = obj.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var hit = FrontMost(children[i], point, layerMask);
            if (hit != null)
            {
                return hit;
            }
        }

        if (!InMask(obj, layerMask))
        {
            return null;
        }

        var components = obj.Components;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is Collider2D c && c.Enabled && c.OverlapPoint(point))
            {
                return c;
            }
        }

        return null;
    }

    private static void CollectAll(SceneObject obj, Vector2 point, int layerMask, List<Collider2D> results)
    {
        if (!obj.ActiveSelf)
        {
            return;
        }

        var children = obj.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            CollectAll(children[i], point, layerMask, results);
        }

        if (!InMask(obj, layerMask))
        {
            return;
        }

        var components = obj.Components;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is Collider2D c && c.Enabled && c.OverlapPoint(point))
            {
                results.Add(c);
            }
        }
    }

    private static bool InMask(SceneObject obj, int layerMask) => (layerMask & (1 << obj.Layer)) != 0;
}
