using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;
using Tovalen.Platform.Art;

namespace Tovalen.Platform.Tests.Art;

public sealed class ArtPaintAheadTests
{
    [Fact]
    public void Painting_ahead_on_workers_gives_every_piece_the_pixels_it_has_when_painted_on_demand()
    {
        var aheadTextures = new PixelTextureFactory();
        var ahead = new SkiaArtLibrary(aheadTextures, new MemoryLog());
        ahead.PaintAhead();
        var onDemand = new SkiaArtLibrary(new PixelTextureFactory(), new MemoryLog());

        // Asked for in reverse, so the main thread both waits for workers and paints what they have not reached.
        foreach (var name in ArtNames.ALL.Reverse())
        {
            var a = (PixelTexture)ahead.GetSprite(name).Texture;
            var b = (PixelTexture)onDemand.GetSprite(name).Texture;
            Assert.Equal(b.Pixels, a.Pixels);
            Assert.Same(ahead.GetSprite(name), ahead.GetSprite(name));
        }
    }
}
