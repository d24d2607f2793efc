using System.Numerics;
using Tovalen.Platform.Input;

namespace Tovalen.Desktop;

/// <summary>
/// Scripted wheel turns and left-button drags that stand in for the mouse, so a script zooms and pans through
/// the same path as a player's wheel and drag. While a script is given the real mouse is not read.
/// </summary>
internal sealed class PointerScript
{
    private readonly IReadOnlyList<WheelRequest> wheels;
    private readonly IReadOnlyList<DragRequest> drags;
    private Vector2 last;

    /// <param name="wheels">Sorted by frame.</param>
    /// <param name="drags">Sorted by frame.</param>
    public PointerScript(IReadOnlyList<WheelRequest> wheels, IReadOnlyList<DragRequest> drags)
    {
        this.wheels = wheels;
        this.drags = drags;
    }

    public bool IsEmpty => wheels.Count == 0 && drags.Count == 0;

    /// <summary>The first frame the script acts on, or 0 for an empty script.</summary>
    public int FirstFrame => Math.Min(wheels.Count > 0 ? wheels[0].Frame : int.MaxValue, drags.Count > 0 ? drags[0].Frame : int.MaxValue) is var f && f == int.MaxValue ? 0 : f;

    /// <summary>The last frame the script acts on (a wheel turn or a release), or 0 for an empty script.</summary>
    public int LastFrame
    {
        get
        {
            var lastFrame = wheels.Count > 0 ? wheels[^1].Frame : 0;
            for (var i = 0; i < drags.Count; i++)
            {
                lastFrame = Math.Max(lastFrame, drags[i].ReleaseFrame);
            }

            return lastFrame;
        }
    }

    /// <summary>
    /// The controls on <paramref name="frame"/>, in virtual pixels (y up) on a screen <paramref name="screenHeight"/>
    /// high; the pointer stays where the script last put it.
    /// </summary>
    public PointerState At(int frame, float screenHeight)
    {
        var wheel = 0;
        for (var i = 0; i < wheels.Count && wheels[i].Frame <= frame; i++)
        {
            if (wheels[i].Frame == frame)
            {
                wheel += wheels[i].Notches * DesktopTouchInput.WHEEL_NOTCH;
                last = ToScreen(wheels[i].X, wheels[i].Y, screenHeight);
            }
        }

        var down = false;
        for (var i = 0; i < drags.Count && drags[i].Frame <= frame; i++)
        {
            var drag = drags[i];
            if (frame > drag.ReleaseFrame)
            {
                continue;
            }

            var from = ToScreen(drag.FromX, drag.FromY, screenHeight);
            var to = ToScreen(drag.ToX, drag.ToY, screenHeight);
            var t = drag.Frames == 0 ? 1f : Math.Min(1f, (frame - drag.Frame) / (float)drag.Frames);
            last = Vector2.Lerp(from, to, t);
            down = frame < drag.ReleaseFrame;
        }

        return new PointerState(last, true, down, false, true, wheel, 0);
    }

    private static Vector2 ToScreen(int x, int y, float screenHeight) => new(x, screenHeight - y);
}
