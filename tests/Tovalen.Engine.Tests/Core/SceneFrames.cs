/*
 * Lets a test step a scene by a number of equal frames with an empty touch list.
 */
using Tovalen.Engine.Core;
using Tovalen.Engine.Input;

namespace Tovalen.Engine.Tests.Core;

/// <summary>Drives a scene through frames without touches.</summary>
internal static class SceneFrames
{
    public const float FRAME = 1f / 60f;

    /// <summary>
    /// When realDt is omitted, real time advances by dt, so the two differ by the clock's cap and
    /// scale alone.
    /// </summary>
    public static void Run(this Scene scene, int frames, float dt = FRAME, float? realDt = null)
    {
        for (var i = 0; i < frames; i++)
        {
            scene.Step(dt, realDt ?? dt, ReadOnlySpan<Touch>.Empty);
        }
    }
}
