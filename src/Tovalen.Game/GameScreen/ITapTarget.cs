using System.Numerics;
using Tovalen.Engine.Core;

namespace Tovalen.Game.GameScreen;

/// <summary>
/// A component on the game screen that takes a finger's press and release. The touch router finds it through the
/// hit test, on the object under the finger or the nearest ancestor that carries one, so what an object is called
/// never decides where a touch goes.
/// </summary>
internal interface ITapTarget
{
    /// <summary>A finger went down over the target; <paramref name="hit"/> is the object the hit test found.</summary>
    void OnPress(SceneObject hit, Vector2 screenPosition);

    /// <summary>The finger lifted over the target; <paramref name="isPressedHere"/> says it also went down over it.</summary>
    void OnRelease(Vector2 screenPosition, bool isPressedHere);
}
