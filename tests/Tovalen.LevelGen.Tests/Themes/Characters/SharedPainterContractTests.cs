/*
 * Runs the painters from SharedPainters through checks on names, bounds, detail switches,
 * repeatability and footing. The theories take a kind string from Kinds, look the painter up again
 * with Painter, let Centred place one item on a 400 px canvas, and read its pixels back through
 * PainterChecks. Paint clears the canvas first, so one bitmap can serve many cases. The last test
 * writes sample sheets to the temp folder.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Characters.Animals;
using Tovalen.LevelGen.Themes.Props;
using static Tovalen.LevelGen.Tests.Themes.Characters.PainterChecks;

namespace Tovalen.LevelGen.Tests.Themes.Characters;

/// <summary>What the composer and the difference generator rely on, for every shared character and prop painter.</summary>
public sealed class SharedPainterContractTests
{
    // Hung from a nail or in the sky: their anchor is not on the ground.
    private static readonly HashSet<string> HANGING = ["picture", "window", "wallclock", "flyingbird"];

    public static TheoryData<string> Kinds()
    {
        var data = new TheoryData<string>();
        foreach (var p in SharedPainters.All())
        {
            data.Add(p.Kind);
        }

        return data;
    }

    [Fact]
    public void Kinds_are_unique_and_have_at_most_three_details()
    {
        var all = SharedPainters.All().ToList();

        Assert.Equal(all.Count, all.Select(p => p.Kind).Distinct().Count());
        Assert.All(all, p => Assert.InRange(p.DetailCount, 0, 3));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Paints_only_inside_its_bounds(string kind)
    {
        var painter = Painter(kind);
        using var bitmap = NewBitmap();
        // Covers enlarged, shrunk, turned and mirrored items, since a box that is right unrotated
        // can be wrong after a turn.
        foreach (var (scale, rotation, mirrored, variant) in new[] { (1f, 0f, false, 1), (1.3f, 21f, true, 77), (0.7f, -9f, false, 901), (1f, 180f, true, 4242) })
        {
            // As bit masks, -1 has every bit set, 0 has none, and 5 has bits 0 and 2 (binary 101).
            foreach (var mask in new[] { -1, 0, 5 })
            {
                var item = Centred(painter, scale, rotation, mirrored, variant, mask);
                var bounds = ScenePainter.PictureBounds(painter, item);
                // Paint beyond the canvas leaves no trace in the bitmap, so a box reaching past it
                // would let stray pixels go uncounted.
                Assert.True(SKRect.Create(CANVAS, CANVAS).Contains(bounds), $"{kind} is too big for the test canvas");
                Paint(bitmap, painter, item);
                // The message is built before Assert.True runs, so Painted scans the canvas on
                // passing cases too.
                Assert.True(CountOutside(bitmap, bounds) == 0, $"{kind} painted outside its bounds at scale {scale}, {rotation} degrees, mask {mask}: {Painted(bitmap, item)} in {painter.LocalBounds}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_detail_visibly_changes_it(string kind)
    {
        var painter = Painter(kind);
        using var on = NewBitmap();
        using var off = NewBitmap();
        for (var bit = 0; bit < painter.DetailCount; bit++)
        {
            foreach (var variant in new[] { 5, 6006, 42, 123457, 9 })
            {
                var all = Centred(painter, 1f, 0f, false, variant, -1);
                Paint(on, painter, all);
                // ~(1 << bit) clears one bit: for bit 1 it ends in 11111101. The copy keeps the
                // position found with all details on; centring it again could shift the picture
                // and count as changed pixels.
                Paint(off, painter, all with { DetailMask = ~(1 << bit) });
                var changed = CountChanged(on, off);
                Assert.True(changed >= MIN_DETAIL_PIXELS, $"{kind} detail {bit} changes only {changed} pixels (variant {variant})");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Painting_is_deterministic(string kind)
    {
        var painter = Painter(kind);
        using var first = NewBitmap();
        using var second = NewBitmap();
        var item = Centred(painter, 0.8f, 7f, true, 31337, 6);

        Paint(first, painter, item);
        Paint(second, painter, item);

        // Compared byte for byte, so a painter that used unseeded randomness or state left by the
        // first call would fail.
        Assert.True(first.GetPixelSpan().SequenceEqual(second.GetPixelSpan()));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Standing_things_rest_on_the_anchor_line(string kind)
    {
        var painter = Painter(kind);
        if (HANGING.Contains(kind))
        {
            return;
        }

        using var bitmap = NewBitmap();
        foreach (var (variant, mask) in new[] { (3, -1), (70, 0), (515, 2) })
        {
            var item = Centred(painter, 1f, 0f, false, variant, mask);
            Paint(bitmap, painter, item);
            // LowestRow gives the last painted row, so adding 1 gives the bottom edge: row 249
            // means an edge at 250, which matches an anchor at Y 250. Up to 3 px either way is
            // accepted.
            var lowest = LowestRow(bitmap, 0, CANVAS) + 1;
            Assert.True(Math.Abs(lowest - item.Position.Y) <= 3, $"{kind}'s foot is at {lowest - item.Position.Y:0} px from its anchor (variant {variant}, mask {mask})");
        }
    }

    [Fact]
    public void People_and_animals_fit_a_difference_square_at_nine_tenths()
    {
        // The longer side may be at most 116 px at scale 0.9, so a box 128 px long passes (115.2)
        // and one of 130 fails (117).
        var big = SharedPainters.People().Concat(SharedPainters.Animals())
            .Where(p => Math.Max(p.LocalBounds.Width, p.LocalBounds.Height) * 0.9f > 116f)
            .Select(p => $"{p.Kind} {p.LocalBounds.Width:0}x{p.LocalBounds.Height:0}");

        Assert.Empty(big);
    }

    [Fact]
    public void People_of_one_role_do_not_look_alike()
    {
        var painter = new PersonPainter("local", PersonRole.Local, PersonPose.Standing);
        // ToArray fixes the six bitmaps; a lazy query would make new ones on each pass, and the
        // finally block would not dispose of those painted.
        var pictures = Enumerable.Range(1, 6).Select(_ => NewBitmap()).ToArray();
        try
        {
            for (var i = 0; i < pictures.Length; i++)
            {
                // Same colours for all, so only the per-person choices can tell them apart.
                var item = Centred(painter, 1f, 0f, false, 0, 0) with { Variant = 1000 + i * 7919 };
                Paint(pictures[i], painter, item);
            }

            for (var a = 0; a < pictures.Length; a++)
            {
                for (var b = a + 1; b < pictures.Length; b++)
                {
                    Assert.True(CountChanged(pictures[a], pictures[b]) > 150, $"people {a} and {b} look the same");
                }
            }
        }
        finally
        {
            foreach (var p in pictures)
            {
                p.Dispose();
            }
        }
    }

    [Fact]
    public void Writes_a_contact_sheet()
    {
        var path = Path.Combine(Path.GetTempPath(), "tovalen-shared-painters.png");
        var painters = SharedPainters.All().ToList();

        ContactSheet.Write(path, painters, 12, 150, i => i * 37 + 1);
        ContactSheet.Write(Path.Combine(Path.GetTempPath(), "tovalen-people-close.png"), SharedPainters.People().Take(18).ToList(), 6, 300, i => i * 37 + 1, 2.2f);
        ContactSheet.Write(Path.Combine(Path.GetTempPath(), "tovalen-people-bare.png"), SharedPainters.People().Where((_, i) => i % 6 is 0 or 1).ToList(), 10, 190, i => i * 7919 + 3, 1.6f, 0);
        ContactSheet.Write(Path.Combine(Path.GetTempPath(), "tovalen-things-close.png"), SharedPainters.Animals().Concat(SharedPainters.Props()).ToList(), 7, 250, i => i * 37 + 1, 2f);

        // Length throws if the file is missing, so this shows that the first sheet exists and is
        // not empty.
        Assert.True(new FileInfo(path).Length > 0);
    }

    // The painted box in the item's local pixels, for a message (meaningful when not rotated).
    private static string Painted(SKBitmap bitmap, in SceneItem item)
    {
        // These two helpers need an alpha above 96, while the column scan below takes any alpha
        // above 0, so faint edges widen x but not y.
        var top = HighestRow(bitmap, 0, CANVAS);
        var bottom = LowestRow(bitmap, 0, CANVAS) + 1;
        // Starts reversed so the first painted pixel sets both edges; x + 1 makes right an
        // exclusive edge, like bottom.
        var left = CANVAS;
        var right = 0;
        var pixels = bitmap.GetPixelSpan();
        for (var y = 0; y < CANVAS; y++)
        {
            for (var x = 0; x < CANVAS; x++)
            {
                if (pixels[((y * CANVAS) + x) * 4 + 3] != 0)
                {
                    left = Math.Min(left, x);
                    right = Math.Max(right, x + 1);
                }
            }
        }

        // Undoes the placement: a left edge at 130 with the anchor at 200 and scale 0.7 gives (130
        // - 200) / 0.7 = -100, which can be set against LocalBounds.
        var s = item.Scale;
        return $"x {(left - item.Position.X) / s:0.0}..{(right - item.Position.X) / s:0.0}, y {(top - item.Position.Y) / s:0.0}..{(bottom - item.Position.Y) / s:0.0}";
    }

    /// <summary>
    /// Single throws when no painter or more than one has the kind, so a duplicate breaks the
    /// theories as well as the uniqueness test.
    /// </summary>
    private static IItemPainter Painter(string kind) => SharedPainters.All().Single(p => p.Kind == kind);
}
