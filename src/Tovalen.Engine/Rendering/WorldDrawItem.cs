using System.Numerics;
using Tovalen.Engine.Core;

namespace Tovalen.Engine.Rendering;

/// <summary>
/// One world drawable of the frame with its object's world transform read once, and its sort key:
/// sorting order, then farther (larger z) first, then hierarchy order.
/// </summary>
internal readonly struct WorldDrawItem
{
    public WorldDrawItem(Component component, WorldDrawKind kind, int sortingOrder, int hierarchyOrder, SceneObject obj)
    {
        Component = component;
        Kind = kind;
        SortingOrder = sortingOrder;
        HierarchyOrder = hierarchyOrder;
        Layer = obj.Layer;
        Position = obj.Position;
        Rotation = obj.Rotation;
        LossyScale = obj.LossyScale;
    }

    public Component Component { get; }

    public WorldDrawKind Kind { get; }

    public int SortingOrder { get; }

    public int HierarchyOrder { get; }

    public int Layer { get; }

    public Vector3 Position { get; }

    /// <summary>World rotation in degrees, counter-clockwise.</summary>
    public float Rotation { get; }

    public Vector3 LossyScale { get; }

    /// <summary>Negative when <paramref name="a"/> draws before <paramref name="b"/>.</summary>
    public static int Compare(in WorldDrawItem a, in WorldDrawItem b)
    {
        if (a.SortingOrder != b.SortingOrder)
        {
            return a.SortingOrder < b.SortingOrder ? -1 : 1;
        }

        if (a.Position.Z != b.Position.Z)
        {
            return a.Position.Z > b.Position.Z ? -1 : 1;
        }

        return a.HierarchyOrder.CompareTo(b.HierarchyOrder);
    }
}
