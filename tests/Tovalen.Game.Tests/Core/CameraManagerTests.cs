/*
 * Checks that CameraManager takes its world sizes from the camera's orthographic size and aspect,
 * and keeps the first result. Both tests put a Camera on a scene object, set it up, and only then
 * add the manager.
 */
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Core;

namespace Tovalen.Game.Tests.Core;

public sealed class CameraManagerTests
{
    /// <summary>
    /// The height is twice the orthographic size and the width is height times aspect: 8 gives 16
    /// high, and 16 * 1080 / 1920 gives 9 wide.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 8f, 9f, 16f, 4.5f, 8f)]
    [InlineData(1080, 1920, 9.6f, 10.8f, 19.2f, 5.4f, 9.6f)]
    [InlineData(1920, 1080, 5.4f, 19.2f, 10.8f, 9.6f, 5.4f)]
    public void Sizes_follow_the_orthographic_size_and_aspect(int width, int height, float size, float camWidth, float camHeight, float halfWidth, float halfHeight)
    {
        var scene = new Scene(new MemoryLog());
        var obj = scene.CreateObject("MainCamera");
        var camera = obj.AddComponent<Camera>();
        camera.OrthographicSize = size;
        camera.Aspect = width / (float)height;

        // ScreenInfo stays portrait even in the landscape row, so the expected 19.2 width can only
        // come from the camera's aspect.
        var manager = obj.AddComponent(new CameraManager(camera, new ScreenInfo(1080, 1920, 420f, new System.Numerics.Vector4(0, 0, 1080, 1920))));

        Assert.Equal(camWidth, manager.camWidth, 4);
        Assert.Equal(camHeight, manager.camHeight, 4);
        Assert.Equal(halfWidth, manager.camHalfWidth, 4);
        Assert.Equal(halfHeight, manager.camHalfHeight, 4);
    }

    [Fact]
    public void Sizes_are_computed_once_and_kept_after_the_camera_changes()
    {
        var scene = new Scene(new MemoryLog());
        var obj = scene.CreateObject("MainCamera");
        var camera = obj.AddComponent<Camera>();
        camera.OrthographicSize = 8f;
        camera.Aspect = 0.5625f;
        var manager = obj.AddComponent(new CameraManager(camera, new ScreenInfo(1080, 1920, 420f, new System.Numerics.Vector4(0, 0, 1080, 1920))));

        // Worked out again, the width would be 16 * 2 = 32 instead of the kept 9.
        camera.Aspect = 2f;

        Assert.Equal(9f, manager.camWidth, 4);
    }
}
