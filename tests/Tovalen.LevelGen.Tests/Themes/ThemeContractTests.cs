/*
 * Runs every catalogue theme through the same checks, by name: Themes() lists the names and
 * Theme() finds the theme again in each test. One group composes scenes from fixed seeds and
 * inspects the items for number, order, position, size and overlap. The other paints single
 * objects with Centred and PainterChecks and counts pixels, to test bounds and details. Both lean
 * on Compose building a fresh Random for each call, without which repeated scenes could not be
 * compared.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Tests.Themes.Characters;
using Tovalen.LevelGen.Themes;

namespace Tovalen.LevelGen.Tests.Themes;

/// <summary>What the difference generator relies on, checked for every theme in the catalogue.</summary>
public sealed class ThemeContractTests
{
    /// <summary>
    /// The bitmaps and Centred share this side length, so objects land in the middle of the canvas
    /// only while both use it.
    /// </summary>
    private const int CANVAS = 420;

    /// <summary>A detail switched on or off must change at least this many pixels at scale 1.</summary>
    private const int MIN_DETAIL_PIXELS = 400;

    /// <summary>The largest side, at the scales a theme uses, of an object that fits a difference's square.</summary>
    private const float SMALL_KIND = 110f;

    /// <summary>
    /// The easy range and the hard minimum overlap between 44 and 48, which is why the test also
    /// demands strictly more items in the hard scene.
    /// </summary>
    private const int MIN_EASY_ITEMS = 30;
    private const int MAX_EASY_ITEMS = 48;
    private const int MIN_HARD_ITEMS = 44;

    public static TheoryData<string> Themes()
    {
        var data = new TheoryData<string>();
        foreach (var theme in ThemeCatalog.ALL)
        {
            data.Add(theme.Name);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void Theme_has_twelve_kinds_and_a_palette_spread_in_lightness(string name)
    {
        var theme = Theme(name);

        Assert.True(theme.Painters.Count >= 12, $"{name} has {theme.Painters.Count} kinds");
        Assert.Equal(theme.Painters.Count, theme.Painters.Select(p => p.Kind).Distinct().Count());
        // Scene items carry only a kind, so looking that kind up must lead back to the very
        // painter that is listed.
        Assert.All(theme.Painters, p => Assert.Same(p, theme.Painter(p.Kind)));
        Assert.InRange(theme.Palette.Count, 8, 12);
        var lightness = theme.Palette.Select(Lightness).OrderBy(l => l).ToArray();
        // Lightness runs from 0 to 1, and after sorting the ends are the darkest and lightest
        // colours. They must lie more than half the scale apart.
        Assert.True(lightness[^1] - lightness[0] > 0.5f, $"{name}'s palette spans only {lightness[^1] - lightness[0]:0.00} in lightness");
        var detailed = theme.Painters.Count(p => p.DetailCount is >= 1 and <= 3);
        // Three quarters, written without division to avoid rounding: of 12 kinds 9 need details
        // (36 >= 36), of 13 kinds 10 do (40 >= 39).
        Assert.True(detailed * 4 >= theme.Painters.Count * 3, $"only {detailed} of {name}'s kinds have 1-3 details");
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void Compose_places_enough_items_back_to_front_and_repeats_for_a_seed(string name)
    {
        var theme = Theme(name);

        var easy = Compose(theme, 11, 0f);
        var hard = Compose(theme, 11, 1f);

        // Easy scenes are calmer; the hardest ones busier, so changes can hide in detail.
        Assert.InRange(easy.Items.Count, MIN_EASY_ITEMS, MAX_EASY_ITEMS);
        Assert.True(hard.Items.Count >= MIN_HARD_ITEMS && hard.Items.Count > easy.Items.Count, $"{name} placed {hard.Items.Count} at difficulty 1, {easy.Items.Count} at 0");
        // Items are compared by value and in order, so a repeat from the same seed must match in
        // every property as well as in number.
        Assert.Equal(easy.Items, Compose(theme, 11, 0f).Items);
        Assert.Equal(easy.BackgroundSeed, Compose(theme, 11, 0f).BackgroundSeed);
        var picture = SKRect.Create(ScenePainter.WIDTH, ScenePainter.HEIGHT);
        foreach (var scene in new[] { easy, hard })
        {
            Assert.True(scene.Items.Select(i => i.Kind).Distinct().Count() >= 12, $"{name} used fewer than 12 kinds");
            for (var i = 0; i < scene.Items.Count; i++)
            {
                var item = scene.Items[i];
                Assert.True(picture.Contains(ScenePainter.PictureBounds(theme.Painter(item.Kind), item)), $"{item.Kind} sticks out of the picture");
                // Equal layers may follow each other; only a step back to a lower layer fails.
                Assert.True(i == 0 || scene.Items[i - 1].Layer <= item.Layer, "items are not sorted by layer");
            }
        }

        // Easy scenes are fewer and bolder.
        Assert.True(easy.Items.Average(i => i.Scale) > hard.Items.Average(i => i.Scale));
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void Different_seeds_give_different_scenes(string name)
    {
        var theme = Theme(name);
        var scenes = Enumerable.Range(1, 4).Select(seed => Compose(theme, seed, 0.5f)).ToArray();

        for (var a = 0; a < scenes.Length; a++)
        {
            for (var b = a + 1; b < scenes.Length; b++)
            {
                Assert.NotEqual(scenes[a].BackgroundSeed, scenes[b].BackgroundSeed);
                // Positions are compared exactly, so one loose object at the very same point in
                // two scenes is enough to fail.
                var shared = Placed(scenes[a]).Intersect(Placed(scenes[b])).Count();
                Assert.Equal(0, shared);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void Most_kinds_fit_a_difference_square_and_most_items_stay_visible(string name)
    {
        var theme = Theme(name);
        // Keeps the longest side seen for each kind over all three scenes, so one large appearance
        // is enough to make a kind count as big.
        var largest = new Dictionary<string, float>();
        var buried = 0;
        var total = 0;
        foreach (var (seed, difficulty) in new[] { (3, 0f), (4, 0.5f), (5, 1f) })
        {
            var scene = Compose(theme, seed, difficulty);
            var boxes = scene.Items.Select(i => ScenePainter.PictureBounds(theme.Painter(i.Kind), i)).ToArray();
            for (var i = 0; i < boxes.Length; i++)
            {
                // Supports, scenery and fixtures are there to be stood on and in front of.
                var place = scene.Places[i];
                // These pieces still count towards the size of their kind, but are left out of
                // total and buried, since being covered is normal for them.
                if (place.Carries || place.IsScenery || place.Support == ItemSupport.Fixture)
                {
                    largest[scene.Items[i].Kind] = Math.Max(largest.GetValueOrDefault(scene.Items[i].Kind), Math.Max(boxes[i].Width, boxes[i].Height));
                    continue;
                }

                var side = Math.Max(boxes[i].Width, boxes[i].Height);
                largest[scene.Items[i].Kind] = Math.Max(largest.GetValueOrDefault(scene.Items[i].Kind), side);
                total++;
                if (CoveredShare(boxes, i) > 0.5f)
                {
                    buried++;
                }
            }
        }

        // Only kinds that appeared in one of the three scenes can count as small, while the limit
        // below is taken from all the theme's painters.
        var small = largest.Count(k => k.Value <= SMALL_KIND);
        var big = string.Join(", ", largest.Where(k => k.Value > SMALL_KIND).Select(k => $"{k.Key} {k.Value:0}"));
        // Big things (furniture, people up close, scenery) take details and swaps; the rest must fit a difference's square.
        Assert.True(small >= 9 && small * 2 >= theme.Painters.Count, $"only {small} of {name}'s kinds stay within {SMALL_KIND} px; larger: {big}");
        // At most one item in ten may be buried: 10 of 100 passes, 11 fails.
        Assert.True(buried * 10 <= total, $"{buried} of {total} items in {name} are more than half covered");
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void Every_painter_paints_only_inside_its_bounds(string name)
    {
        var theme = Theme(name);
        using var bitmap = new SKBitmap(new SKImageInfo(CANVAS, CANVAS, SKColorType.Rgba8888, SKAlphaType.Premul));
        var problems = new List<string>();
        foreach (var painter in theme.Painters)
        {
            // Besides the plain pose, this tries an enlarged, turned and mirrored one and a shrunk
            // one turned the other way, as bounds that hold upright can fail once transformed.
            foreach (var (scale, rotation, mirrored, variant) in new[] { (1f, 0f, false, 1), (1.3f, 21f, true, 77), (0.7f, -9f, false, 901) })
            {
                foreach (var mask in new[] { -1, 0 })
                {
                    var item = Centred(painter, theme, scale, rotation, mirrored, variant, mask);
                    var bounds = ScenePainter.PictureBounds(painter, item);
                    // Paint beyond the canvas leaves no pixels to count, so bounds that reached
                    // past it would hide an overflow from the check below.
                    Assert.True(SKRect.Create(CANVAS, CANVAS).Contains(bounds), $"{painter.Kind} is too big for the test canvas");
                    PainterChecks.Paint(bitmap, painter, item);
                    var outside = PainterChecks.CountOutside(bitmap, bounds);
                    if (outside > 0)
                    {
                        // Failures are gathered rather than asserted at once, so a single run
                        // names every painter of the theme that needs attention.
                        problems.Add($"{painter.Kind} painted {outside} pixels outside its bounds (scale {scale}, mask {mask})");
                    }
                }
            }
        }

        Assert.True(problems.Count == 0, $"{name}: " + string.Join("; ", problems.Distinct()));
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void Every_detail_visibly_changes_its_object(string name)
    {
        var theme = Theme(name);
        using var on = new SKBitmap(new SKImageInfo(CANVAS, CANVAS, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var off = new SKBitmap(new SKImageInfo(CANVAS, CANVAS, SKColorType.Rgba8888, SKAlphaType.Premul));
        var problems = new List<string>();
        foreach (var painter in theme.Painters)
        {
            Assert.InRange(painter.DetailCount, 0, 3);
            for (var bit = 0; bit < painter.DetailCount; bit++)
            {
                // Each variant must pass by itself; a detail that shows up well in one cannot make
                // up for the other.
                foreach (var variant in new[] { 5, 6006 })
                {
                    var all = Centred(painter, theme, 1f, 0f, false, variant, -1);
                    PainterChecks.Paint(on, painter, all);
                    // Clears one bit and leaves the rest set, so the two pictures differ by that
                    // detail alone. For bit 1 the mask is ~2, which is -3.
                    PainterChecks.Paint(off, painter, all with { DetailMask = ~(1 << bit) });
                    var changed = PainterChecks.CountChanged(on, off);
                    // The count is taken at scale 1, the scale MIN_DETAIL_PIXELS is meant for;
                    // painting larger here would loosen the limit.
                    if (changed < MIN_DETAIL_PIXELS)
                    {
                        problems.Add($"{painter.Kind} detail {bit} changes only {changed} pixels");
                    }
                }
            }
        }

        Assert.True(problems.Count == 0, $"{name}: " + string.Join("; ", problems.Distinct()));
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void Rendering_a_scene_is_deterministic(string name)
    {
        var scene = Compose(Theme(name), 21, 0.7f);

        using var first = ScenePainter.Render(scene);
        using var second = ScenePainter.Render(scene);

        // Compares the raw pixel bytes of two renderings of one scene, so a difference in a single
        // colour channel fails.
        Assert.True(first.GetPixelSpan().SequenceEqual(second.GetPixelSpan()));
    }

    // Where the loose objects are; a layout's fixtures may stand where its plan puts them for any seed.
    private static IEnumerable<SKPoint> Placed(LevelScene scene) =>
        scene.Items.Where((_, i) => scene.Places[i].Support != ItemSupport.Fixture).Select(i => i.Position);

    private static ITheme Theme(string name) => ThemeCatalog.ALL.Single(t => t.Name == name);

    /// <summary>
    /// The generator is created from the seed on every call. Sharing one between calls would make
    /// the result depend on how often it had been used.
    /// </summary>
    private static LevelScene Compose(ITheme theme, int seed, float difficulty) =>
        theme.Compose(new ComposeRequest(new Random(seed), ScenePainter.WIDTH, ScenePainter.HEIGHT, difficulty));

    private static SceneItem Centred(IItemPainter painter, ITheme theme, float scale, float rotation, bool mirrored, int variant, int mask)
    {
        var b = painter.LocalBounds;
        // Moves the anchor so that the middle of the scaled bounds falls on the canvas centre.
        // With a MidY of -50 at scale 1.3 the anchor's y is 210 + 65 = 275. Rotation and mirroring
        // are left out of the sum.
        var anchor = new SKPoint(CANVAS / 2f - b.MidX * scale, CANVAS / 2f - b.MidY * scale);
        var palette = theme.Palette;
        // The remainder keeps both colours inside the palette for any variant from 0 up: with 12
        // colours, variant 901 takes entries 1 and 2.
        return new SceneItem(painter.Kind, anchor, scale, rotation, mirrored, palette[variant % palette.Count], palette[(variant + 1) % palette.Count], variant, mask, 1);
    }

    // The share of an item's box that boxes drawn after it cover (overlaps counted once per covering box).
    private static float CoveredShare(SKRect[] boxes, int index)
    {
        var box = boxes[index];
        var covered = 0f;
        // Items are drawn in list order, so only later boxes can cover this one. Two later boxes
        // over the same 30 percent add up to 0.6, so the result can overstate the cover and even
        // pass 1.
        for (var j = index + 1; j < boxes.Length; j++)
        {
            var overlap = SKRect.Intersect(box, boxes[j]);
            if (!overlap.IsEmpty)
            {
                covered += overlap.Width * overlap.Height;
            }
        }

        // The floor of 1 avoids dividing by zero for an empty box and leaves boxes of at least one
        // square pixel unchanged.
        return covered / Math.Max(1f, box.Width * box.Height);
    }

    /// <summary>
    /// The weights add up to 1, so white gives 1 and black 0, while pure green at 0.587 counts as
    /// far lighter than pure blue at 0.114.
    /// </summary>
    private static float Lightness(SKColor c) => (0.299f * c.Red + 0.587f * c.Green + 0.114f * c.Blue) / 255f;
}
