using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Logging;
using Tovalen.Engine.UI;
using Tovalen.Game.Core;

namespace Tovalen.Game.Tests.Core;

public sealed class SafeAreaFitterTests
{
    public static TheoryData<Vector4, bool, Vector2, Vector2> Cases => new()
    {
        // No insets: the whole canvas.
        { new Vector4(0, 0, 1080, 1920), false, new Vector2(0, 0), new Vector2(1, 1) },
        // A notch of 90 px and a bottom bar of 60 px.
        { new Vector4(0, 60, 1080, 1770), false, new Vector2(0, 60f / 1920), new Vector2(1, 1830f / 1920) },
        // The same, reaching down to the bottom edge: the top inset still counts.
        { new Vector4(0, 60, 1080, 1770), true, new Vector2(0, 0), new Vector2(1, 1830f / 1920) },
        // Side insets (a phone on its side).
        { new Vector4(100, 0, 880, 1920), false, new Vector2(100f / 1080, 0), new Vector2(980f / 1080, 1) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Anchors_are_the_safe_area_as_fractions_of_the_canvas(Vector4 safeArea, bool ignoreBottom, Vector2 lower, Vector2 upper)
    {
        var scene = new Scene(new MemoryLog());
        var container = scene.CreateObject("SafeArea");
        var rect = container.AddComponent<RectTransform>();
        container.AddComponent(new SafeAreaFitter(new ScreenInfo(1080, 1920, 420f, safeArea), ignoreBottom));

        Assert.Equal(lower.X, rect.AnchorMin.X, 5);
        Assert.Equal(lower.Y, rect.AnchorMin.Y, 5);
        Assert.Equal(upper.X, rect.AnchorMax.X, 5);
        Assert.Equal(upper.Y, rect.AnchorMax.Y, 5);
        Assert.Equal(Vector2.Zero, rect.SizeDelta);
    }
}
