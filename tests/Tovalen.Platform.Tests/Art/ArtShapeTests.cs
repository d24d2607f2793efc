/*
 * Samples single pixels of the painted sprites to check shape, colour and placement without
 * comparing whole images. Each test asks the library for sprites by name and reads them through
 * ArtPixels, whose coordinates start at the top left with rows running down. Around and AlongRay
 * serve the marker tests: the first walks a circle, the second a ray from the centre. The
 * coordinates and radii are fixed pixel positions in the artwork, so a change of a sprite's size
 * or geometry has to be matched here. Thresholds leave room for softened edges, while exact 0 or
 * 255 is asked for where a pixel must be fully clear or fully covered.
 */
using Tovalen.Engine.Logging;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Host;
using Tovalen.Platform.Art;
using static Tovalen.Platform.Tests.Art.ArtPixels;

namespace Tovalen.Platform.Tests.Art;

/// <summary>Shapes that carry meaning: what a player must be able to tell apart, and where the game places things.</summary>
public sealed class ArtShapeTests
{
    /// <summary>
    /// Serves as both x and y of the centre, in pixels.
    /// </summary>
    private const int MARKER_CENTRE = 70;
    /// <summary>
    /// Radius in pixels of a circle that runs within the plain rings' band; its samples span 18 to
    /// 122 on both axes.
    /// </summary>
    private const float MARKER_RING = 52f;

    private readonly SkiaArtLibrary library = new(new PixelTextureFactory(), new MemoryLog());

    // Alpha along a circle round the marker's centre, one sample per degree.
    private byte[] Around(string name, float radius)
    {
        Sprite marker = library.GetSprite(name);
        var samples = new byte[360];
        for (int degree = 0; degree < 360; degree++)
        {
            // Rows run down, so degrees go clockwise on screen from the right: at radius 52,
            // degree 0 reads (122, 70) and degree 90 reads (70, 122).
            float a = degree * MathF.PI / 180f;
            samples[degree] = Alpha(marker, MARKER_CENTRE + radius * MathF.Cos(a), MARKER_CENTRE + radius * MathF.Sin(a));
        }

        return samples;
    }

    [Theory]
    [InlineData(ArtNames.MARKER_CORRECT, false)]
    [InlineData(ArtNames.MARKER_HINT, false)]
    [InlineData(ArtNames.MARKER_WRONG, true)]
    [InlineData(ArtNames.MARKER_CORRECT_BOLD, false)]
    [InlineData(ArtNames.MARKER_HINT_BOLD, false)]
    public void Only_the_wrong_marker_covers_the_centre_so_the_difference_stays_visible_under_the_others(string name, bool covered)
    {
        Sprite marker = library.GetSprite(name);

        byte centre = Alpha(marker, MARKER_CENTRE, MARKER_CENTRE);

        Assert.Equal(covered ? 255 : 0, centre);
    }

    [Fact]
    public void The_found_ring_is_closed_all_the_way_round()
    {
        Assert.All(Around(ArtNames.MARKER_CORRECT, MARKER_RING), alpha => Assert.Equal(255, alpha));
    }

    [Fact]
    public void The_hint_ring_is_dashed_so_it_differs_from_the_found_ring_without_colour()
    {
        byte[] ring = Around(ArtNames.MARKER_HINT, MARKER_RING);

        // Edge pixels with alpha 128 to 254 count as neither, so the two numbers need not add up
        // to 360. A closed ring would give 360 and 0 and fail both ranges.
        int solid = ring.Count(a => a == 255);
        int gaps = ring.Count(a => a < 128);
        Assert.InRange(solid, 120, 300);
        Assert.InRange(gaps, 40, 240);
    }

    // How far along a ray from the centre the shape is fully opaque, and the darkest of those pixels.
    private (int Solid, int Darkest) AlongRay(string name, float degrees)
    {
        Sprite marker = library.GetSprite(name);
        float a = degrees * MathF.PI / 180f;
        var (solid, darkest) = (0, 255);
        // Stopping at 69 keeps each sample between 1 and 139 on both axes.
        for (int r = 0; r < MARKER_CENTRE; r++)
        {
            int x = (int)MathF.Round(MARKER_CENTRE + r * MathF.Cos(a));
            int y = (int)MathF.Round(MARKER_CENTRE + r * MathF.Sin(a));
            byte[] p = Pixel(marker, x, y);
            // Only opaque pixels are judged, because premultiplied colours get darker as alpha
            // falls and a soft edge would pass for a dark outline.
            if (p[3] == 255)
            {
                solid++;
                // A pixel's brightness is its strongest channel, so a saturated (200, 30, 10)
                // counts as 200 and only a pixel low in all three is dark.
                darkest = Math.Min(darkest, Math.Max(p[0], Math.Max(p[1], p[2])));
            }
        }

        return (solid, darkest);
    }

    /// <summary>
    /// The ray has to cross painted band. Any angle does for the closed ring; for the dashed one,
    /// -65 degrees points up and slightly right, close to the -72 that the hue test uses as the
    /// middle of a dash.
    /// </summary>
    [Theory]
    [InlineData(ArtNames.MARKER_CORRECT, ArtNames.MARKER_CORRECT_BOLD, 0f)]
    [InlineData(ArtNames.MARKER_HINT, ArtNames.MARKER_HINT_BOLD, -65f)]
    public void A_bold_marker_keeps_its_shape_with_a_much_thicker_band_and_a_dark_outline(string plain, string bold, float degrees)
    {
        var (plainSolid, plainDarkest) = AlongRay(plain, degrees);
        var (boldSolid, boldDarkest) = AlongRay(bold, degrees);

        // With 10 opaque samples on the plain marker, the bold one needs at least 15.
        Assert.True(boldSolid >= plainSolid * 1.5f, $"bold {boldSolid} px against {plainSolid} px");
        Assert.True(boldDarkest < 60 && plainDarkest > 60, $"darkest bold {boldDarkest}, plain {plainDarkest}");
    }

    [Fact]
    public void The_bold_rings_are_closed_and_dashed_as_the_plain_ones_are()
    {
        // The bold bands are sampled at radius 47, five pixels further in than the plain ones. The
        // hint's gaps may also be a little narrower here: 30 clear samples are enough, against 40.
        Assert.All(Around(ArtNames.MARKER_CORRECT_BOLD, 47f), alpha => Assert.Equal(255, alpha));
        byte[] hint = Around(ArtNames.MARKER_HINT_BOLD, 47f);
        Assert.InRange(hint.Count(a => a == 255), 120, 300);
        Assert.InRange(hint.Count(a => a < 128), 30, 240);
    }

    [Fact]
    public void The_wrong_marker_is_a_cross_not_a_ring()
    {
        byte[] ring = Around(ArtNames.MARKER_WRONG, MARKER_RING);
        Sprite marker = library.GetSprite(ArtNames.MARKER_WRONG);

        // On the diagonals (its arms) and clear beside them, where a ring would be.
        foreach (int degree in new[] { 45, 135, 225, 315 })
        {
            Assert.Equal(255, ring[degree]);
        }

        foreach (int degree in new[] { 0, 90, 180, 270 })
        {
            // Allows a faint trace of a softened edge, yet is far below what a ring's band would
            // give.
            Assert.True(ring[degree] < 40, $"alpha {ring[degree]} at {degree} degrees");
        }

        // A point on the lower-right arm, well inside the sampled circle, so four separate blobs
        // at the circle would not pass as a cross.
        Assert.Equal(255, Alpha(marker, MARKER_CENTRE + 20, MARKER_CENTRE + 20));
    }

    [Theory]
    [InlineData(ArtNames.MARKER_CORRECT, 1)]
    [InlineData(ArtNames.MARKER_WRONG, 0)]
    [InlineData(ArtNames.MARKER_HINT, 2)]
    public void Each_marker_has_its_own_hue(string name, int strongest)
    {
        Sprite marker = library.GetSprite(name);

        // Inside each shape: on the ring in the middle of the first dash, on the cross's upper-left arm.
        float angle = -72f * MathF.PI / 180f;
        // The cross is empty at the angle used for the rings, so it is read at (50, 50) instead.
        // For the rings the angle gives 70 + 16.1 and 70 - 49.5, which is pixel (86, 21).
        byte[] pixel = name == ArtNames.MARKER_WRONG
            ? Pixel(marker, MARKER_CENTRE - 20, MARKER_CENTRE - 20)
            : Pixel(marker, (int)MathF.Round(MARKER_CENTRE + MARKER_RING * MathF.Cos(angle)), (int)MathF.Round(MARKER_CENTRE + MARKER_RING * MathF.Sin(angle)));
        // Values 0 and 1 are the index of the channel that must lead. Value 2 does not mean blue:
        // it selects the golden check, where red and green are high and blue is low.
        switch (strongest)
        {
            case 0:
                Assert.True(pixel[0] > pixel[1] + 80 && pixel[0] > pixel[2] + 60, $"not red: {string.Join(",", pixel)}");
                break;
            case 1:
                Assert.True(pixel[1] > pixel[0] + 40 && pixel[1] > pixel[2] + 80, $"not green: {string.Join(",", pixel)}");
                break;
            default:
                Assert.True(pixel[0] > 200 && pixel[1] > 150 && pixel[2] < 120, $"not golden: {string.Join(",", pixel)}");
                break;
        }
    }

    // The row keeps still when a heart empties or a checkmark ticks: the swapped sprites share their outline.
    [Theory]
    [InlineData(ArtNames.HEART_FULL, ArtNames.HEART_EMPTY)]
    [InlineData(ArtNames.CHECKMARK_UNTICKED, ArtNames.CHECKMARK_TICKED)]
    [InlineData(ArtNames.TOGGLE_OFF, ArtNames.TOGGLE_ON)]
    [InlineData(ArtNames.HINT_BUTTON_ENABLED, ArtNames.HINT_BUTTON_DISABLED)]
    public void Paired_states_share_one_outline(string first, string second)
    {
        // Only alpha is compared, so the two states are free to differ in colour. Index i means
        // the same spot in both only while the two textures have the same size.
        byte[] a = AlphaMask(library.GetSprite(first));
        byte[] b = AlphaMask(library.GetSprite(second));

        int differing = 0;
        for (int i = 0; i < a.Length; i++)
        {
            // Differences of up to 8 in 255 are taken as edge noise. Fewer than one pixel in a
            // hundred may exceed that: in a 160 x 160 sprite, at most 255 of 25600.
            differing += Math.Abs(a[i] - b[i]) > 8 ? 1 : 0;
        }

        Assert.True(differing < a.Length / 100, $"{differing} of {a.Length} pixels differ in coverage");
    }

    [Fact]
    public void The_full_heart_is_red_and_the_lost_one_grey()
    {
        byte[] full = Pixel(library.GetSprite(ArtNames.HEART_FULL), 80, 80);
        byte[] lost = Pixel(library.GetSprite(ArtNames.HEART_EMPTY), 80, 80);

        Assert.True(full[0] > full[1] + 100, $"full heart {string.Join(",", full)}");
        // Grey is taken as red lying within 40 of both green and blue, which leaves room for a
        // slight tint.
        Assert.True(Math.Abs(lost[0] - lost[2]) < 40 && Math.Abs(lost[0] - lost[1]) < 40, $"lost heart {string.Join(",", lost)}");
    }

    [Theory]
    [InlineData(ArtNames.TOGGLE_ON, true)]
    [InlineData(ArtNames.TOGGLE_OFF, false)]
    public void The_switch_knob_sits_right_when_on_and_left_when_off(string name, bool knobRight)
    {
        Sprite toggle = library.GetSprite(name);
        // The two points mirror each other about x 100, so one lies under the knob and the other
        // on bare track, and the states swap them.
        byte[] left = Pixel(toggle, 51, 53);
        byte[] right = Pixel(toggle, 149, 53);

        // The knob is white; the track under the other end is coloured or grey and darker.
        byte[] knob = knobRight ? right : left;
        byte[] track = knobRight ? left : right;
        Assert.True(knob[0] > 230 && knob[1] > 230 && knob[2] > 230, $"knob {string.Join(",", knob)}");
        // Green alone is enough to tell the track from the white knob, whichever state's colour it
        // has.
        Assert.True(track[1] < 210, $"track {string.Join(",", track)}");
    }

    [Fact]
    public void The_tap_hand_touches_the_spot_with_its_fingertip_at_the_pivot()
    {
        Sprite hand = library.GetSprite(ArtNames.TAP_HAND);
        float x = hand.Pivot.X * hand.Texture.Width;
        // The pivot is measured from the bottom but rows count from the top, hence the flip: on a
        // 200-pixel-high texture, a pivot Y of 0.75 is row 50.
        float y = (1f - hand.Pivot.Y) * hand.Texture.Height;

        Assert.True(Alpha(hand, x, y) >= 128, $"pivot alpha {Alpha(hand, x, y)}");

        // Beyond the tip, up and to the left, is the spot itself: nothing of the hand covers it.
        for (float r = 6f; r < 22f; r += 1f)
        {
            float px = x - r * MathF.Sin(28f * MathF.PI / 180f);
            float py = y - r * MathF.Cos(28f * MathF.PI / 180f);
            Assert.True(Alpha(hand, px, py) < 16, $"alpha {Alpha(hand, px, py)} at {r} px beyond the fingertip");
        }

        Assert.Equal(0, Alpha(hand, 10, 228));
    }

    [Fact]
    public void The_spot_mask_is_a_ring_clear_inside_and_fading_out_smoothly()
    {
        Sprite mask = library.GetSprite(ArtNames.SPOT_MASK);

        Assert.Equal(0, Alpha(mask, 150, 150));
        Assert.Equal(0, Alpha(mask, 150 + 80, 150));
        Assert.True(Alpha(mask, 150 + 100, 150) >= 240);
        int previous = 255;
        for (int x = 150 + 100; x < 300; x++)
        {
            int alpha = Alpha(mask, x, 150);
            // Alpha may only fall, by at most 24 a column, so going from 240 to nothing takes at
            // least ten columns and no hard edge can form.
            Assert.True(alpha <= previous && previous - alpha <= 24, $"alpha {alpha} after {previous} at x {x}");
            previous = alpha;
        }

        // The fade must be complete at x 299, the last column read, or the mask would end in a
        // visible line.
        Assert.Equal(0, previous);
    }

    [Fact]
    public void The_scrim_is_see_through_so_a_cover_at_full_alpha_still_shows_the_game()
    {
        // Roughly 39 to 78 percent opaque: enough to dim, not enough to hide.
        Assert.InRange(Alpha(library.GetSprite(ArtNames.SCRIM), 0, 0), 100, 200);
    }

    [Fact]
    public void The_tutorial_dimming_has_a_clear_hole_that_fades_in_smoothly()
    {
        Sprite dim = library.GetSprite(ArtNames.TUTORIAL_DIM);

        Assert.Equal(0, Alpha(dim, 512, 512));
        Assert.Equal(0, Alpha(dim, 512 + 59, 512));
        Assert.Equal(255, Alpha(dim, 512 + 90, 512));
        Assert.Equal(255, Alpha(dim, 3, 3));
        int previous = 0;
        // Picks up one column after the last clear one checked above and ends on the first one
        // required to be opaque, so the whole rise is covered: 31 columns, about 8 a step on
        // average.
        for (int x = 512 + 60; x <= 512 + 90; x++)
        {
            int alpha = Alpha(dim, x, 512);
            Assert.True(alpha >= previous && alpha - previous <= 24, $"alpha {alpha} after {previous} at x {x}");
            previous = alpha;
        }
    }

    [Fact]
    public void The_dial_halves_close_into_one_ring()
    {
        Sprite left = library.GetSprite(ArtNames.DIAL_LEFT);
        Sprite right = library.GetSprite(ArtNames.DIAL_RIGHT);

        // Each covers its own half of the ring and none of the other's; together there is no gap.
        Assert.Equal(255, Alpha(left, 150 - 130, 150));
        Assert.Equal(0, Alpha(left, 150 + 130, 150));
        Assert.Equal(255, Alpha(right, 150 + 130, 150));
        Assert.Equal(0, Alpha(right, 150 - 130, 150));
        for (int y = 4; y < 300; y++)
        {
            // Reads the two columns on either side of the seam from both halves. Each half may be
            // softened at its cut, but together they must add up to at least one full pixel.
            int sum = Alpha(left, 150, y) + Alpha(left, 149, y) + Alpha(right, 150, y) + Alpha(right, 149, y);
            // True for rows 118 to 140 px from the centre, above or below it. Row 21 is 129 away
            // and is checked; row 150 lies in the open middle and is skipped.
            bool onRing = Math.Abs(Math.Abs(y - 150) - 129) < 12;
            Assert.True(!onRing || sum >= 255, $"gap between the halves at y {y}");
        }
    }

    [Fact]
    public void The_progress_bar_is_white_all_down_with_its_pivot_at_the_left()
    {
        Sprite bar = library.GetSprite(ArtNames.PROGRESS_BAR);

        Assert.Equal(0f, bar.Pivot.X);
        for (int y = 0; y < bar.Texture.Height; y++)
        {
            // The left edge must be opaque in each row, with no rounded or softened corner.
            Assert.Equal(255, Alpha(bar, 0, y));
        }

        // At full alpha the premultiplied values equal the plain colour, so this is pure white.
        Assert.Equal(new byte[] { 255, 255, 255, 255 }, Pixel(bar, 0, 2));
    }
}
