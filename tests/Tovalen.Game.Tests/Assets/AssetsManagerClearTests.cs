/*
 * Counts live textures across two level loads to show when replaced pictures are destroyed. The
 * second load moves the first level's sprites into the old slots instead of releasing them, so
 * both pairs live until ClearOldLevelAssets releases the old pair and empties its slots.
 */
using Tovalen.Engine.Rendering;

namespace Tovalen.Game.Tests.Assets;

public sealed class AssetsManagerClearTests
{
    [Fact]
    public void Old_pictures_live_until_cleared_and_clearing_again_destroys_nothing()
    {
        using var rig = new AssetsRig(content: c => c.AddLevel(1).AddLevel(2));
        var assets = rig.Assets;
        var baseline = rig.Textures.LiveCount;

        assets.ClearOldLevelAssets();
        Assert.True(rig.Load(1));
        // Nothing has been replaced yet, so this call must spare the two textures just loaded.
        assets.ClearOldLevelAssets();
        Assert.Equal(baseline + 2, rig.Textures.LiveCount);

        var (a1, b1) = (assets.imageSpriteA!, assets.imageSpriteB!);
        Assert.True(rig.Load(2));
        Assert.Same(a1, assets.oldImageSpriteA);
        Assert.Same(b1, assets.oldImageSpriteB);
        Assert.Equal(baseline + 4, rig.Textures.LiveCount);

        assets.ClearOldLevelAssets();
        Assert.True(((PixelTexture)a1.Texture).IsReleased);
        Assert.True(((PixelTexture)b1.Texture).IsReleased);
        Assert.Null(assets.oldImageSpriteA);
        Assert.Null(assets.oldImageSpriteB);
        Assert.Equal(baseline + 2, rig.Textures.LiveCount);

        assets.ClearOldLevelAssets();
        Assert.Equal(baseline + 2, rig.Textures.LiveCount);
        Assert.False(((PixelTexture)assets.imageSpriteA!.Texture).IsReleased);
    }
}
