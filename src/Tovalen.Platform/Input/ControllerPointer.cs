using System.Numerics;
using Tovalen.Engine.Input;
using Tovalen.Engine.UI;

namespace Tovalen.Platform.Input;

/// <summary>
/// Plays the game with a gamepad or the keys alone by turning them into what the mouse gives: a pointer (the
/// cursor) with its button, zoom steps about it, and a drag that pans, all for <see cref="DesktopTouchInput"/>
/// to make touches of, so every rule of the level is the mouse's. While the pictures are in play the left stick
/// and the arrows move the cursor; over a dialog, a list or a menu they move the button focus instead, as the
/// d-pad and Tab always do, and A or Enter presses the focused button. The cursor goes where it is pushed and
/// nowhere else: no pull towards anything on the pictures.
/// </summary>
public sealed class ControllerPointer
{
    public const float STICK_DEAD_ZONE = 0.2f;

    /// <summary>Cursor speed at a full push, in virtual pixels a second, before the hold speeds it up.</summary>
    public const float CURSOR_SPEED = 520f;

    /// <summary>How much faster a push held for <see cref="ACCELERATION_SECONDS"/> moves the cursor.</summary>
    public const float MAX_ACCELERATION = 2.4f;

    public const float ACCELERATION_SECONDS = 0.9f;

    /// <summary>The arrows' cursor speed; Shift multiplies it by <see cref="SHIFT_FACTOR"/>.</summary>
    public const float KEY_CURSOR_SPEED = 360f;

    public const float SHIFT_FACTOR = 3.5f;

    /// <summary>A stick pushed this far moves the focus once, then again after the repeat delays.</summary>
    public const float FOCUS_PUSH = 0.6f;

    public const float REPEAT_DELAY_SECONDS = 0.4f;
    public const float REPEAT_INTERVAL_SECONDS = 0.16f;

    /// <summary>A trigger pressed this far zooms one step at once, then one a step interval while held.</summary>
    public const float TRIGGER_PRESS = 0.35f;

    public const float ZOOM_STEP_SECONDS = 0.14f;

    /// <summary>The right stick's pan at a full push, in virtual pixels a second.</summary>
    public const float PAN_SPEED = 900f;

    /// <summary>
    /// A pan starts as a drag only once the push adds up to this many virtual pixels, beyond what the game takes
    /// for a tap, so a flick of the stick never taps the picture.
    /// </summary>
    public const float PAN_START_PIXELS = 24f;

    private Vector2 cursor;
    private bool cursorPlaced;
    private float pushSeconds;
    private Vector2 heldFocusDirection;
    private float focusRepeatIn;
    private float zoomRepeatIn;
    private int heldZoom;
    private Vector2 panOffset;
    private bool panning;
    private bool tapHeld;
    private bool tapFromKeys;
    private bool releaseKeyTap;
    private PadButtons lastButtons;
    private bool wasConnected;

    /// <summary>The cursor, in virtual pixels (origin lower left).</summary>
    public Vector2 Cursor => cursor;

    /// <summary>The cursor is shown: the pad or the keys were used last and the pictures are in play.</summary>
    public bool IsCursorShown { get; private set; }

    /// <summary>Places the cursor, as when the pointer was last seen there.</summary>
    public void PlaceCursor(Vector2 at)
    {
        cursor = at;
        cursorPlaced = true;
    }

    /// <summary>Hides the cursor and lets go of anything held, as when the mouse takes over.</summary>
    public void Release()
    {
        IsCursorShown = false;
        tapHeld = false;
        releaseKeyTap = false;
        panning = false;
        panOffset = Vector2.Zero;
        heldZoom = 0;
        heldFocusDirection = Vector2.Zero;
        pushSeconds = 0f;
    }

    /// <summary>
    /// Advances one frame. <paramref name="picturesInPlay"/> says whether the level's pictures take the
    /// cursor now (nothing covers them); otherwise the sticks and arrows move <paramref name="focus"/>.
    /// </summary>
    public ControllerFrame Update(in PadFrame pad, in KeyNavFrame keys, float deltaSeconds, Vector2 screenSize, bool picturesInPlay, UIFocus focus)
    {
        var dt = MathF.Max(0f, deltaSeconds);
        if (!cursorPlaced)
        {
            PlaceCursor(screenSize * 0.5f);
        }

        // A pad pulled out while it held a tap or a pan cancels it: the player did not let go.
        var unplugged = wasConnected && !pad.Connected && ((tapHeld && !tapFromKeys) || panning);
        wasConnected = pad.Connected;
        if (unplugged)
        {
            lastButtons = PadButtons.None;
            tapHeld = false;
            panning = false;
            panOffset = Vector2.Zero;
            return new ControllerFrame(new PointerState(cursor, picturesInPlay, false, false, false, 0, 0), null, 0, 0, 0);
        }

        var buttons = pad.Connected ? pad.Buttons : PadButtons.None;
        var pressed = buttons & ~lastButtons;
        lastButtons = buttons;
        var leftStick = pad.Connected ? DeadZoned(pad.LeftStick) : Vector2.Zero;
        var rightStick = pad.Connected ? DeadZoned(pad.RightStick) : Vector2.Zero;
        var padUsed = pressed != PadButtons.None || leftStick != Vector2.Zero || rightStick != Vector2.Zero
            || (pad.Connected && (pad.LeftTrigger >= TRIGGER_PRESS || pad.RightTrigger >= TRIGGER_PRESS));
        var keysUsed = !keys.IsIdle;

        // Tab and the d-pad always move the focus.
        for (var i = 0; i < keys.TabPresses; i++)
        {
            focus.Step(forward: true);
        }

        for (var i = 0; i < keys.ShiftTabPresses; i++)
        {
            focus.Step(forward: false);
        }

        var dpad = DPad(buttons);
        var focusPush = picturesInPlay ? dpad : Strongest(dpad, Pushed(leftStick), keys.Arrows);
        MoveFocusWhileHeld(focusPush, dt, focus);
        if (!picturesInPlay && heldFocusDirection == Vector2.Zero && keys.ArrowPresses != Vector2.Zero)
        {
            // An arrow pressed and let go within one frame still moves once; held ones repeat above.
            focus.Move(DirectionOf(keys.ArrowPresses));
        }

        // The cursor.
        var cursorMove = Vector2.Zero;
        if (picturesInPlay)
        {
            if (leftStick != Vector2.Zero)
            {
                pushSeconds = MathF.Min(ACCELERATION_SECONDS, pushSeconds + dt);
                var acceleration = 1f + (MAX_ACCELERATION - 1f) * (pushSeconds / ACCELERATION_SECONDS);
                // Squared, so a light push aims finely.
                cursorMove += leftStick * leftStick.Length() * CURSOR_SPEED * acceleration * dt;
            }
            else
            {
                pushSeconds = 0f;
            }

            if (keys.Arrows != Vector2.Zero)
            {
                cursorMove += Vector2.Normalize(keys.Arrows) * KEY_CURSOR_SPEED * (keys.Shift ? SHIFT_FACTOR : 1f) * dt;
            }
        }

        if (cursorMove != Vector2.Zero)
        {
            cursor = Vector2.Clamp(cursor + cursorMove, Vector2.Zero, screenSize);
            focus.Clear();
        }

        if (padUsed || keysUsed)
        {
            IsCursorShown = picturesInPlay;
        }
        else if (!picturesInPlay)
        {
            IsCursorShown = false;
        }

        // A, Enter and Space: the focused button if there is one, else a tap at the cursor while the pictures are in play.
        var confirmPressed = (pressed & PadButtons.A) != 0 || keys.ConfirmPresses > 0;
        if (confirmPressed && focus.Focused != null)
        {
            focus.Press();
        }
        else if (confirmPressed && picturesInPlay && !tapHeld && !panning)
        {
            tapHeld = true;
            tapFromKeys = (pressed & PadButtons.A) == 0;
            // A press and release within one frame still taps: down now, up the next frame.
            releaseKeyTap = tapFromKeys && !keys.ConfirmHeld;
        }
        else if (tapHeld)
        {
            var stillHeld = tapFromKeys ? keys.ConfirmHeld && !releaseKeyTap : (buttons & PadButtons.A) != 0;
            if (!stillHeld || !picturesInPlay)
            {
                tapHeld = false;
                releaseKeyTap = false;
            }
        }

        // Zoom about the cursor: triggers, or the shoulder buttons one step a press.
        var zoomSteps = ZoomSteps(pad, pressed, dt);
        if (!picturesInPlay)
        {
            zoomSteps = 0;
        }

        // The right stick pans by dragging the picture from the cursor once the push adds up.
        var pointer = cursor;
        var dragHeld = tapHeld;
        if (picturesInPlay && !tapHeld && rightStick != Vector2.Zero)
        {
            panOffset -= rightStick * PAN_SPEED * dt;
            if (!panning && panOffset.Length() >= PAN_START_PIXELS)
            {
                // The finger goes down at the cursor this frame and moves the whole way on the next.
                panning = true;
                pointer = cursor;
                dragHeld = true;
            }
            else if (panning)
            {
                pointer = Vector2.Clamp(cursor + panOffset, Vector2.Zero, screenSize);
                dragHeld = true;
            }
        }
        else if (panning)
        {
            // Let go where the drag got to: far past a tap, so nothing is tapped.
            pointer = Vector2.Clamp(cursor + panOffset, Vector2.Zero, screenSize);
            panning = false;
            panOffset = Vector2.Zero;
        }
        else
        {
            panOffset = Vector2.Zero;
        }

        ControlDevice? device = padUsed ? ControlDevice.Pad : keysUsed ? ControlDevice.Keys : null;
        var backPresses = (pressed & PadButtons.B) != 0 ? 1 : 0;
        var hintPresses = ((pressed & PadButtons.Y) != 0 ? 1 : 0) + keys.HintPresses;
        var pausePresses = ((pressed & PadButtons.Start) != 0 ? 1 : 0) + keys.PausePresses;
        var state = new PointerState(pointer, picturesInPlay, dragHeld, false, true, 0, zoomSteps);
        return new ControllerFrame(state, device, backPresses, hintPresses, pausePresses);
    }

    private void MoveFocusWhileHeld(Vector2 push, float dt, UIFocus focus)
    {
        if (push == Vector2.Zero)
        {
            heldFocusDirection = Vector2.Zero;
            return;
        }

        var direction = DirectionVector(DirectionOf(push));
        if (direction != heldFocusDirection)
        {
            heldFocusDirection = direction;
            focusRepeatIn = REPEAT_DELAY_SECONDS;
            focus.Move(DirectionOf(push));
            return;
        }

        focusRepeatIn -= dt;
        if (focusRepeatIn <= 0f)
        {
            focusRepeatIn += REPEAT_INTERVAL_SECONDS;
            focus.Move(DirectionOf(push));
        }
    }

    private int ZoomSteps(in PadFrame pad, PadButtons pressed, float dt)
    {
        var steps = ((pressed & PadButtons.RightShoulder) != 0 ? 1 : 0) - ((pressed & PadButtons.LeftShoulder) != 0 ? 1 : 0);
        var trigger = !pad.Connected ? 0
            : pad.RightTrigger >= TRIGGER_PRESS && pad.RightTrigger >= pad.LeftTrigger ? 1
            : pad.LeftTrigger >= TRIGGER_PRESS ? -1
            : 0;
        if (trigger == 0)
        {
            heldZoom = 0;
            return steps;
        }

        if (trigger != heldZoom)
        {
            heldZoom = trigger;
            zoomRepeatIn = ZOOM_STEP_SECONDS;
            return steps + trigger;
        }

        zoomRepeatIn -= dt;
        if (zoomRepeatIn <= 0f)
        {
            zoomRepeatIn += ZOOM_STEP_SECONDS;
            return steps + trigger;
        }

        return steps;
    }

    private static Vector2 DeadZoned(Vector2 stick)
    {
        var length = stick.Length();
        if (length < STICK_DEAD_ZONE)
        {
            return Vector2.Zero;
        }

        // Rescaled so the push grows from nothing at the dead zone's edge to one at the rim.
        var scaled = MathF.Min(1f, (length - STICK_DEAD_ZONE) / (1f - STICK_DEAD_ZONE));
        return stick / length * scaled;
    }

    private static Vector2 Pushed(Vector2 stick) => stick.Length() >= FOCUS_PUSH ? stick : Vector2.Zero;

    private static Vector2 DPad(PadButtons buttons)
    {
        var x = ((buttons & PadButtons.DPadRight) != 0 ? 1f : 0f) - ((buttons & PadButtons.DPadLeft) != 0 ? 1f : 0f);
        var y = ((buttons & PadButtons.DPadUp) != 0 ? 1f : 0f) - ((buttons & PadButtons.DPadDown) != 0 ? 1f : 0f);
        return new Vector2(x, y);
    }

    private static Vector2 Strongest(Vector2 a, Vector2 b, Vector2 c)
    {
        var best = a;
        if (b.LengthSquared() > best.LengthSquared())
        {
            best = b;
        }

        if (c.LengthSquared() > best.LengthSquared())
        {
            best = c;
        }

        return best;
    }

    private static FocusDirection DirectionOf(Vector2 push)
        => MathF.Abs(push.X) > MathF.Abs(push.Y)
            ? push.X > 0f ? FocusDirection.Right : FocusDirection.Left
            : push.Y > 0f ? FocusDirection.Up : FocusDirection.Down;

    private static Vector2 DirectionVector(FocusDirection direction) => direction switch
    {
        FocusDirection.Up => Vector2.UnitY,
        FocusDirection.Down => -Vector2.UnitY,
        FocusDirection.Left => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };
}
