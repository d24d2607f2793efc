/*
 * Holds the root objects of a scene graph and a flat list of its behaviours, and drives both one
 * frame at a time. Step fixes the order of a frame: clock and touches first, then posted work and
 * touch routing, then behaviour updates, and routines and tweens last. Components report their
 * arrival and removal here, so the update loop runs over one list instead of walking the tree.
 * Removal only raises a flag, and the list is swept once the updates are over. The searches walk
 * the tree from the roots and return null when nothing matches.
 */
using Tovalen.Engine.Input;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Routines;
using Tovalen.Engine.Threading;
using Tovalen.Engine.Time;
using Tovalen.Engine.Tweens;
using Tovalen.Engine.UI;

namespace Tovalen.Engine.Core;

/// <summary>
/// The world of scene objects and the frame loop that drives them: each <see cref="Step"/> advances the
/// clocks, takes the frame's touches, runs posted continuations, routes touches to buttons, updates the
/// behaviours, then resumes routines and advances tweens.
/// </summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = new();
    private readonly List<Behaviour> behaviours = new();
    /// <summary>
    /// Set when a behaviour is reported removed, so that frames without removals skip the sweep of
    /// the list.
    /// </summary>
    private bool behavioursRemoved;

    public Scene(ILog log, MainThreadContext? context = null)
    {
        Log = log;
        Clock = new FrameClock();
        Context = context ?? new MainThreadContext();
        // The clock must exist before the scheduler and the tween engine, which take it here, just
        // as the event system must exist before the focus.
        Routines = new RoutineScheduler(Clock, log);
        Tweens = new TweenEngine(Clock, log);
        Input = new TouchInput();
        EventSystem = new UIEventSystem(this);
        Focus = new UIFocus(this, EventSystem);
    }

    public ILog Log { get; }

    public FrameClock Clock { get; }

    public MainThreadContext Context { get; }

    public RoutineScheduler Routines { get; }

    public TweenEngine Tweens { get; }

    public TouchInput Input { get; }

    public UIEventSystem EventSystem { get; }

    /// <summary>The button focus for play without a pointer.</summary>
    public UIFocus Focus { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(this, name);
        obj.SetParent(parent);
        return obj;
    }

    /// <summary>The object at a path whose first name is a root ("Root/Child/..."), or null when there is none.</summary>
    public SceneObject? FindPath(string path)
    {
        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var root in roots)
        {
            // For "Menu/Play" the slash is at 4, so the root must be named "Menu" and is asked for
            // "Play". Roots may share a name: when one lacks the rest of the path, the next is
            // tried.
            if (root.Name == rootName && (slash < 0 ? root : root.Find(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first object with this name anywhere in the scene, depth first in order.</summary>
    public SceneObject? FindObject(string name)
    {
        foreach (var root in roots)
        {
            var found = FindByName(root, name);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (var root in roots)
        {
            var found = FindByTag(root, tag);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    public T? FindObjectOfType<T>()
        where T : class
    {
        foreach (var root in roots)
        {
            var found = root.GetComponentInChildren<T>();
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Runs one frame of the loop. Must be called on the main thread.</summary>
    public void Step(float deltaSeconds, float realDeltaSeconds, ReadOnlySpan<Touch> touches)
    {
        Clock.Advance(deltaSeconds, realDeltaSeconds);
        Input.SetFrameTouches(touches);
        Context.Pump();
        EventSystem.Process();
        // The count is read again on each pass, so a behaviour added during an update is appended
        // and still gets its turn this frame.
        for (var i = 0; i < behaviours.Count; i++)
        {
            var b = behaviours[i];
            // IsAttached is tested before Owner, which throws on an unattached component.
            if (b.Enabled && b.IsAttached && b.Owner.ActiveInHierarchy)
            {
                b.RunUpdate();
            }
        }

        if (behavioursRemoved)
        {
            // Sweeping after the loop keeps the indices steady while updates run; removing earlier
            // would shift the list and skip a behaviour.
            behaviours.RemoveAll(static b => !b.IsAttached || b.Owner.IsDestroyed);
            behavioursRemoved = false;
        }

        // Routines and tweens come after the updates, so they act on what the behaviours set this
        // frame.
        Routines.Tick();
        Tweens.Tick();
    }

    internal int RootIndexOf(SceneObject obj) => roots.IndexOf(obj);

    internal void AddRoot(SceneObject obj) => roots.Add(obj);

    internal void RemoveRoot(SceneObject obj) => roots.Remove(obj);

    internal void MoveRootToEnd(SceneObject obj)
    {
        // The object should already be a root: Remove ignores one that is missing, and Add would
        // then make it a root.
        roots.Remove(obj);
        roots.Add(obj);
    }

    internal void OnComponentAdded(Component component)
    {
        if (component is Behaviour b)
        {
            behaviours.Add(b);
        }
    }

    internal void OnComponentRemoved(Component component)
    {
        if (component is Behaviour)
        {
            // The entry stays in the list until the sweep, because this call can come from inside
            // the update loop.
            behavioursRemoved = true;
        }
    }

    private static SceneObject? FindByName(SceneObject obj, string name)
    {
        // The object itself is tested before its children, so a parent wins over a descendant of
        // the same name.
        if (obj.Name == name)
        {
            return obj;
        }

        foreach (var child in obj.Children)
        {
            var found = FindByName(child, name);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    private static SceneObject? FindByTag(SceneObject obj, string tag)
    {
        if (obj.Tag == tag)
        {
            return obj;
        }

        foreach (var child in obj.Children)
        {
            var found = FindByTag(child, tag);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }
}
