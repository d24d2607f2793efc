namespace Tovalen.Engine.Core;

/// <summary>A piece of behaviour or data attached to one scene object.</summary>
public abstract class Component
{
    private SceneObject? owner;

    public SceneObject Owner => owner ?? throw new InvalidOperationException("The component is not attached.");

    public Scene Scene => Owner.Scene;

    /// <summary>A disabled component is skipped by updates, drawing and hit tests.</summary>
    public bool Enabled { get; set; } = true;

    internal bool IsAttached => owner != null;

    internal void Attach(SceneObject target) => owner = target;

    internal void Added() => OnAdded();

    internal void Destroyed() => OnDestroyed();

    /// <summary>Called once, right after the component is attached.</summary>
    protected virtual void OnAdded()
    {
    }

    /// <summary>Called when the owner is destroyed.</summary>
    protected virtual void OnDestroyed()
    {
    }
}
