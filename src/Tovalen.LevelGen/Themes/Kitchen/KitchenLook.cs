/*
 * Chooses the colours and hour of one kitchen from its seed, and paints the view outside its
 * window to suit that hour. For picks a scheme and mixes a seeded tint into it, and PaintView then
 * reads the stored Hour when KitchenWalls.Window calls it. Each random choice uses its own salt
 * number with the seed, so changing a salt or a range changes the pictures existing seeds give.
 * The public colour arrays are shared by the themes, which pick from them by position.
 */
using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Kitchen;

/// <summary>
/// The colours of one kitchen picture, from its background seed: the wall, the tiles, the units, the floor
/// and the time of day outside. Each scheme is nudged a little per seed, so two kitchens of one layout never
/// share a backdrop.
/// </summary>
internal readonly record struct KitchenLook(SKColor Wall, SKColor Tile, SKColor Unit, SKColor Floor, KitchenHour Hour)
{
    /// <summary>
    /// Themes refer to these colours by index, so reordering the array recolours jars, labels and
    /// utensils; a new colour belongs at the end.
    /// </summary>
    public static readonly SKColor[] PALETTE =
    {
        new(230, 70, 76), new(250, 150, 60), new(252, 214, 90), new(120, 196, 110), new(60, 150, 120),
        new(90, 170, 230), new(50, 90, 170), new(180, 130, 220), new(250, 160, 190), new(252, 248, 238),
        new(120, 84, 70),
    };

    /// <summary>
    /// Must stay below PALETTE: static fields are initialised in the order they are written, and
    /// this one reads PALETTE's elements. Entries 4 and 10 are left out.
    /// </summary>
    public static readonly SKColor[] CROCKERY =
    {
        PALETTE[0], PALETTE[1], PALETTE[2], PALETTE[3], PALETTE[5], PALETTE[6], PALETTE[7], PALETTE[8], PALETTE[9],
    };

    public static readonly SKColor[] ENAMEL = { new(252, 246, 232), new(214, 64, 60), new(60, 62, 74), new(150, 210, 190), new(90, 140, 200) };

    private static readonly (SKColor Wall, SKColor Tile, SKColor Unit, SKColor Floor)[] SCHEMES =
    {
        (new(250, 238, 214), new(206, 232, 236), new(130, 196, 184), new(206, 160, 112)),
        (new(236, 244, 250), new(252, 226, 214), new(120, 160, 214), new(176, 128, 96)),
        (new(252, 240, 232), new(226, 240, 210), new(244, 196, 110), new(220, 200, 176)),
        (new(244, 236, 250), new(250, 236, 200), new(214, 130, 130), new(150, 112, 90)),
        (new(232, 246, 236), new(240, 240, 244), new(110, 150, 120), new(196, 176, 150)),
        (new(255, 244, 222), new(214, 226, 246), new(70, 96, 140), new(170, 120, 80)),
    };

    public static KitchenLook For(int seed)
    {
        var s = SCHEMES[Hash.Pick(seed, 300, SCHEMES.Length)];
        var tint = new SKColor((byte)Hash.Range(seed, 301, 180, 255), (byte)Hash.Range(seed, 302, 180, 255), (byte)Hash.Range(seed, 303, 180, 255));
        var t = Hash.Range(seed, 304, 0.04f, 0.16f);
        // The arms are tested in order, so a draw of 0.7 fails the first, passes the second and
        // gives Dusk; 0.82 and above gives Night.
        var hour = Hash.Unit(seed, 305) switch { < 0.6f => KitchenHour.Day, < 0.82f => KitchenHour.Dusk, _ => KitchenHour.Night };
        // The tint's weight falls from wall to floor. With t at 0.10 the wall gets 0.10, the tile
        // 0.08, the unit 0.06 and the floor 0.05.
        return new KitchenLook(
            ColorMath.Mix(s.Wall, tint, t),
            ColorMath.Mix(s.Tile, tint, t * 0.8f),
            ColorMath.Mix(s.Unit, tint, t * 0.6f),
            ColorMath.Mix(s.Floor, tint, t * 0.5f),
            hour);
    }

    /// <summary>The garden seen through a window at this hour, clipped to the pane.</summary>
    public void PaintView(SKCanvas canvas, SKRect pane, int seed)
    {
        // The clip is needed because the hills below are built to the full picture width, not the
        // pane's. Save and Restore must stay paired, or the clip would carry over to whatever is
        // drawn next.
        canvas.Save();
        canvas.ClipRect(pane);
        var (top, bottom, hills) = Hour switch
        {
            KitchenHour.Dusk => (new SKColor(250, 150, 120), new SKColor(255, 214, 150), new SKColor(120, 130, 90)),
            KitchenHour.Night => (new SKColor(24, 30, 74), new SKColor(60, 70, 130), new SKColor(40, 60, 60)),
            _ => (new SKColor(110, 186, 240), new SKColor(206, 236, 250), new SKColor(140, 204, 110)),
        };
        Backdrop.Vertical(canvas, pane, top, bottom);
        if (Hour == KitchenHour.Night)
        {
            // Salts 320 to 328 place the stars across and 340 to 348 place them down, so the two
            // sets don't overlap. The 0.6 factor keeps star centres in the upper three fifths of
            // the pane.
            for (var i = 0; i < 9; i++)
            {
                Toon.Dot(canvas, pane.Left + Hash.Unit(seed, 320 + i) * pane.Width, pane.Top + Hash.Unit(seed, 340 + i) * pane.Height * 0.6f, 1.6f, SKColors.White);
            }

            Toon.Dot(canvas, pane.Left + pane.Width * Hash.Range(seed, 360, 0.2f, 0.8f), pane.Top + 22, 10, new SKColor(250, 246, 220));
        }
        else
        {
            Backdrop.Cloud(canvas, pane.Left + pane.Width * Hash.Range(seed, 361, 0.2f, 0.8f), pane.Top + 36, 70, seed, Hour == KitchenHour.Dusk ? new SKColor(255, 200, 190) : SKColors.White);
        }

        using (var far = Backdrop.Hills(ThemeBase.WIDTH, pane.Bottom, pane.Bottom - 40, 22, 80, seed + 3))
        {
            Backdrop.FillHills(canvas, far, hills, ColorMath.Darken(hills, 0.15f));
        }

        var treeX = pane.Left + pane.Width * Hash.Range(seed, 362, 0.15f, 0.85f);
        // The trunk goes first and ends 44 above the pane's bottom, so the crown, centred at 60
        // above it, covers the trunk's top.
        Toon.Stick(canvas, treeX, pane.Bottom, treeX, pane.Bottom - 44, Hue.BARK, 5);
        Toon.Disc(canvas, treeX, pane.Bottom - 60, 24, ColorMath.Darken(Hue.LEAF, Hour == KitchenHour.Night ? 0.5f : 0f));
        canvas.Restore();
    }

    /// <summary>Whether the lamps are on.</summary>
    public bool IsEvening => Hour != KitchenHour.Day;
}
