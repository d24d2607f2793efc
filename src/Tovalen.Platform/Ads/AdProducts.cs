/*
 * Supplies the fixed texts and colours of the adverts; the banner, the full-screen card and the
 * video each copy what they need from the entry handed to them.
 */
using Tovalen.Engine.Rendering;

namespace Tovalen.Platform.Ads;

/// <summary>The made-up games the simulated network advertises.</summary>
public static class AdProducts
{
    /// <summary>
    /// The three colours are positional, so swapping two still compiles: the first fills the card's
    /// backdrop and tints the video's sky, the second colours the banner's icon, the third the
    /// card's icon.
    /// </summary>
    public static readonly IReadOnlyList<AdProduct> ALL = new AdProduct[]
    {
        new("Gearworks Garden", "Grow a clockwork paradise, one cog at a time!", "Play free", "4.8 rating  ·  1M+ players",
            new Color(255, 214, 150), new Color(255, 143, 31), new Color(255, 194, 92)),
        new("Pebble Post", "Deliver letters across a tiny island world.", "Start delivering", "4.7 rating  ·  500K+ players",
            new Color(150, 230, 220), new Color(31, 193, 176), new Color(124, 235, 221)),
        new("Starling Words", "Link the letters and light up the night sky.", "Play now", "4.9 rating  ·  2M+ players",
            new Color(190, 180, 255), new Color(106, 90, 232), new Color(160, 150, 255)),
        new("Cloudberry Cafe", "Serve sky-high pancakes to sleepy clouds.", "Open the cafe", "4.6 rating  ·  800K+ players",
            new Color(255, 190, 210), new Color(232, 72, 120), new Color(255, 160, 190)),
    };
}
