using System.Collections;
using System.Numerics;
using Tovalen.Engine.Routines;

namespace Tovalen.Engine.Core;

/// <summary>
/// A node of the scene: a name, a transform relative to its parent, ordered children and components.
/// Rotation is about the screen's z axis in degrees; 100 pixels make one world unit.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = new();
    private readonly List<Component> components = new();
    private bool activeSelf = true;
    private Vector3 localScale = Vector3.One;

    internal SceneObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
    }

    public Scene Scene { get; }

    public string Name { get; set; }

    /// <summary>Free-form tag used for look-ups such as "MainCamera".</summary>
    public string Tag { get; set; } = "";

    /// <summary>Render layer; cameras draw the layers in their culling mask.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool IsDestroyed { get; private set; }

    public Vector3 LocalPosition { get; set; }

    /// <summary>Rotation about z in degrees, counter-clockwise positive.</summary>
    public float LocalRotation { get; set; }

    public Vector3 LocalScale
    {
        get => localScale;
        set => localScale = value;
    }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            for (var o = this; o != null; o = o.Parent)
            {
                if (!o.activeSelf || o.IsDestroyed)
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>Index among the parent's children (or the scene's roots).</summary>
    public int SiblingIndex => Parent != null ? Parent.children.IndexOf(this) : Scene.RootIndexOf(this);

    public void SetActive(bool active) => activeSelf = active;

    /// <summary>Local-to-world transform (scale, then rotation, then translation, then the parent's).</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            var local = Matrix4x4.CreateScale(localScale)
                * Matrix4x4.CreateRotationZ(LocalRotation * (MathF.PI / 180f))
                * Matrix4x4.CreateTranslation(LocalPosition);
            return Parent == null ? local : local * Parent.WorldMatrix;
        }
    }

    /// <summary>World position; setting it keeps the parent and moves the local position to match.</summary>
    public Vector3 Position
    {
        get => Parent == null ? LocalPosition : Vector3.Transform(LocalPosition, Parent.WorldMatrix);
        set
        {
            if (Parent == null)
            {
                LocalPosition = value;
                return;
            }

            // Rotation is only about z, so xy and z invert separately; a flattened parent (zero scale on some axis,
            // as when popping in from nothing) keeps the local coordinates it cannot reach instead of turning them to NaN.
            var m = Parent.WorldMatrix;
            var local = LocalPosition;
            var xy = new Vector2(local.X, local.Y);
            if (Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var inverse))
            {
                xy = Vector2.Transform(new Vector2(value.X, value.Y), inverse);
            }

            var z = m.M33 != 0f ? (value.Z - m.M43) / m.M33 : local.Z;
            LocalPosition = new Vector3(xy, z);
        }
    }

    /// <summary>World rotation about z in degrees (sum of the chain).</summary>
    public float Rotation
    {
        get
        {
            var r = 0f;
            for (var o = this; o != null; o = o.Parent)
            {
                r += o.LocalRotation;
            }

            return r;
        }
    }

    /// <summary>World scale as the product of the chain's scales.</summary>
    public Vector3 LossyScale
    {
        get
        {
            var s = Vector3.One;
            for (var o = this; o != null; o = o.Parent)
            {
                s *= o.localScale;
            }

            return s;
        }
    }

    public T AddComponent<T>()
        where T : Component, new()
    {
        var component = new T();
        AddComponent(component);
        return component;
    }

    public T AddComponent<T>(T component)
        where T : Component
    {
        if (component.IsAttached)
        {
            throw new InvalidOperationException("A component belongs to one object.");
        }

        component.Attach(this);
        components.Add(component);
        Scene.OnComponentAdded(component);
        component.Added();
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T t)
            {
                return t;
            }
        }

        return null;
    }

    public T RequireComponent<T>()
        where T : class
        => GetComponent<T>() ?? throw new InvalidOperationException($"'{PathName}' has no {typeof(T).Name}.");

    /// <summary>First component of type T on this object or below it, depth first in child order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = true)
        where T : class
    {
        if (!includeInactive && !activeSelf)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }

        foreach (var child in children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = true)
        where T : class
    {
        if (!includeInactive && !activeSelf)
        {
            return;
        }

        foreach (var c in components)
        {
            if (c is T t)
            {
                results.Add(t);
            }
        }

        foreach (var child in children)
        {
            child.GetComponentsInChildren(results, includeInactive);
        }
    }

    /// <summary>Finds a descendant by a name path such as "SafeArea/ScrollArea/Content"; null when absent.</summary>
    public SceneObject? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            SceneObject? next = null;
            foreach (var child in current.children)
            {
                if (child.Name == part && !child.IsDestroyed)
                {
                    next = child;
                    break;
                }
            }

            if (next == null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }

    public SceneObject FindRequired(string path)
        => Find(path) ?? throw new InvalidOperationException($"'{PathName}' has no child '{path}'.");

    /// <summary>Creates a new child at the end of the children.</summary>
    public SceneObject CreateChild(string name) => Scene.CreateObject(name, this);

    /// <summary>Moves this object under another parent (null: a root), keeping its local transform.</summary>
    public void SetParent(SceneObject? newParent)
    {
        for (var p = newParent; p != null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException("An object cannot become its own descendant.");
            }
        }

        DetachFromParent();
        Parent = newParent;
        if (newParent != null)
        {
            newParent.children.Add(this);
        }
        else
        {
            Scene.AddRoot(this);
        }
    }

    /// <summary>Moves this object to the end of its siblings so it is drawn and hit last (on top).</summary>
    public void SetAsLastSibling()
    {
        if (Parent != null)
        {
            Parent.children.Remove(this);
            Parent.children.Add(this);
        }
        else
        {
            Scene.MoveRootToEnd(this);
        }
    }

    public RoutineHandle StartRoutine(IEnumerator routine) => Scene.Routines.Start(this, routine);

    public void StopRoutine(RoutineHandle? handle)
    {
        if (handle != null && handle.Owner == this)
        {
            handle.Stop();
        }
    }

    public void StopAllRoutines() => Scene.Routines.StopAll(this);

    /// <summary>Destroys this object and its descendants: components are told, routines and tweens end.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        for (var i = children.Count - 1; i >= 0; i--)
        {
            children[i].Destroy();
        }

        IsDestroyed = true;
        foreach (var c in components)
        {
            c.Destroyed();
            Scene.OnComponentRemoved(c);
        }

        Scene.Routines.StopAll(this);
        Scene.Tweens.KillTarget(this);
        DetachFromParent();
    }

    public string PathName => Parent == null ? Name : Parent.PathName + "/" + Name;

    public override string ToString() => PathName;

    private void DetachFromParent()
    {
        if (Parent != null)
        {
            Parent.children.Remove(this);
            Parent = null;
        }
        else
        {
            Scene.RemoveRoot(this);
        }
    }
}
