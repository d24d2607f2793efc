using System.Numerics;
using Tovalen.Engine.Input;
using Tovalen.Game.Composition;

namespace Tovalen.Platform.Input;

/// <summary>
/// The gamepad and the keys-alone play for a host: each frame it turns the pad's and the keys' state into
/// touches through the mouse's own path (<see cref="DesktopTouchInput"/>), moves the button focus, taps the
/// hint button for Y or H, presses the way back for B, and draws the cursor and the focus ring. A host gives
/// the game either these touches or the mouse's in a frame, never both.
/// </summary>
public sealed class ControllerPlay
{
    private readonly GameRuntime runtime;
    private readonly ControllerPointer pointer = new();
    private readonly DesktopTouchInput touches = new();
    private readonly Touch[] tap = new Touch[1];
    private ControllerOverlay? overlay;
    private Vector2? hintTapAt;

    public ControllerPlay(GameRuntime runtime) => this.runtime = runtime;

    public ControllerPointer Pointer => pointer;

    /// <summary>The cursor's and the ring's drawing, once the game is up.</summary>
    public ControllerOverlay? Overlay => overlay;

    /// <summary>A tap, drag or pinch of the pad or keys is under way: the mouse waits for it.</summary>
    public bool IsEngaged => touches.IsFingerDown || touches.IsPinching || hintTapAt != null;

    /// <summary>
    /// One frame. Returns the touches the pad and keys make (often none); the span points into a buffer the
    /// next call overwrites. <paramref name="frame"/> says what was used and the presses for the host to act on.
    /// </summary>
    public ReadOnlySpan<Touch> Update(scoped in PadFrame pad, scoped in KeyNavFrame keys, float deltaSeconds, out ControllerFrame frame)
    {
        var scene = runtime.Scene;
        var screen = runtime.Screen;
        var size = new Vector2(screen.Width, screen.Height);
        frame = pointer.Update(pad, keys, deltaSeconds, size, runtime.ArePicturesInPlay, scene.Focus);
        if (frame.Device is { } device)
        {
            scene.Input.ReportDevice(device);
        }

        // Made the first time the pad or the keys are used: a mouse player never has it.
        if (overlay == null && frame.Device != null && runtime.IsStarted)
        {
            overlay = new ControllerOverlay(scene, runtime.Platform.Art);
        }

        overlay?.Show(pointer, scene.Focus);

        for (var i = 0; i < frame.BackPresses; i++)
        {
            runtime.PressEscape();
        }

        for (var i = 0; i < frame.PausePresses; i++)
        {
            runtime.PressPause();
        }

        // The hint button is tapped where it is, down this frame and up the next, as a finger would.
        if (hintTapAt is { } at)
        {
            hintTapAt = null;
            tap[0] = new Touch(DesktopTouchInput.LEFT_FINGER, at, Vector2.Zero, TouchPhase.Ended);
            return tap;
        }

        if (frame.HintPresses > 0 && !touches.IsFingerDown && !touches.IsPinching && runtime.HintButtonScreenPoint is { } hint)
        {
            hintTapAt = hint;
            tap[0] = new Touch(DesktopTouchInput.LEFT_FINGER, hint, Vector2.Zero, TouchPhase.Began);
            return tap;
        }

        return touches.Update(frame.Pointer, size);
    }

    /// <summary>
    /// The mouse or a touch screen took over: whatever the pad or keys held is let go (a finger still down is
    /// cancelled, not lifted, so it taps nothing), the cursor hides and the focus goes.
    /// </summary>
    public ReadOnlySpan<Touch> LetGo()
    {
        var screen = runtime.Screen;
        var size = new Vector2(screen.Width, screen.Height);
        var wasEngaged = touches.IsFingerDown || touches.IsPinching;
        pointer.Release();
        runtime.Scene.Focus.Clear();
        hintTapAt = null;
        overlay?.Show(pointer, runtime.Scene.Focus);
        return wasEngaged
            ? touches.Update(new PointerState(pointer.Cursor, true, false, false, false, 0, 0), size)
            : ReadOnlySpan<Touch>.Empty;
    }
}
