using Tovalen.Engine.Input;
using Tovalen.Engine.Rendering;

namespace Tovalen.Game.GameScreen;

/// <summary>
/// The tutorial's pictures for each control: what stands beside the pointing hand to say what to press (nothing
/// for a finger or a mouse, whose tap the hand itself shows), and what shows the zoom (a pinch, the mouse wheel,
/// the + and − keys, the pad's triggers).
/// </summary>
internal sealed record TutorialPrompts(Sprite TouchZoom, Sprite MouseZoom, Sprite KeysZoom, Sprite PadZoom, Sprite KeysPress, Sprite PadPress)
{
    public Sprite Zoom(ControlDevice device) => device switch
    {
        ControlDevice.Mouse => MouseZoom,
        ControlDevice.Keys => KeysZoom,
        ControlDevice.Pad => PadZoom,
        _ => TouchZoom,
    };

    public Sprite? Press(ControlDevice device) => device switch
    {
        ControlDevice.Keys => KeysPress,
        ControlDevice.Pad => PadPress,
        _ => null,
    };
}
