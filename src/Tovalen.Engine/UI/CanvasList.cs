using Tovalen.Engine.Core;

namespace Tovalen.Engine.UI;

/// <summary>
/// The scene's drawable canvases in drawing order: ascending sorting order, ties in hierarchy order.
/// Front to back is the same list read backwards. Reused from frame to frame.
/// </summary>
internal sealed class CanvasList
{
    private readonly List<Canvas> items = new();

    public int Count => items.Count;

    public Canvas this[int index] => items[index];

    public void Clear() => items.Clear();

    /// <summary>Adds a canvas; callers add them in hierarchy order, then sort.</summary>
    public void Add(Canvas canvas) => items.Add(canvas);

    /// <summary>Every enabled canvas on an active object, sorted.</summary>
    public void Collect(Scene scene)
    {
        items.Clear();
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            CollectFrom(roots[i]);
        }

        Sort();
    }

    /// <summary>Stable insertion sort: there are only a handful of canvases.</summary>
    public void Sort()
    {
        for (var i = 1; i < items.Count; i++)
        {
            var item = items[i];
            var j = i - 1;
            while (j >= 0 && items[j].SortingOrder > item.SortingOrder)
            {
                items[j + 1] = items[j];
                j--;
            }

            items[j + 1] = item;
        }
    }

    /// <summary>Whether this object starts its own canvas, so an enclosing canvas leaves its subtree alone.</summary>
    public static bool IsCanvasRoot(SceneObject obj) => obj.GetComponent<Canvas>() != null;

    private void CollectFrom(SceneObject obj)
    {
        if (!obj.ActiveSelf)
        {
            return;
        }

        var canvas = obj.GetComponent<Canvas>();
        if (canvas != null && canvas.Enabled)
        {
            items.Add(canvas);
        }

        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            CollectFrom(children[i]);
        }
    }
}
