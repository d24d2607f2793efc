using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Generation;

/// <summary>
/// Generate-and-verify for one composed scene: propose a change to a fitting object, render the picture
/// it changes, diff it exactly against the picture before, and keep the change only when its changed
/// pixels obey every rule. Each accepted change leaves the other differences' pixels untouched, so a
/// difference's changed pixels are exactly the pixels where its own render differed.
/// A change can only alter pixels inside the boxes of its object before and after, so a trial renders and
/// diffs only that area (see <see cref="SceneRenderer.RenderArea"/>), and an accepted one copies it over.
/// </summary>
public sealed class DifferenceSearch : IDisposable
{
    /// <summary>Details are small parts of an object, so only big objects show a switched detail clearly.</summary>
    public const float MIN_DETAIL_ITEM_SIZE = 80f;

    /// <summary>How often a ten-difference level may change objects of one kind (each time in another way).</summary>
    public const int MAX_CHANGES_PER_KIND_OF_TEN = 2;

    /// <summary>Attempts per wanted difference without a new one after which a scene is given up.</summary>
    public const int STALL_ATTEMPTS_PER_DIFFERENCE = 12;

    private static readonly DifferenceKind[] KINDS = Enum.GetValues<DifferenceKind>();

    private readonly LevelScene scene;
    private readonly DifficultyProfile profile;
    private readonly Random random;
    private readonly SceneRenderer renderer;
    private readonly SearchSurfaces surfaces;
    private readonly bool ownsSurfaces;
    private readonly SceneItem?[] inA;
    private readonly SceneItem?[] inB;
    private readonly bool[] used;
    private readonly List<PlacedDifference> placed = [];
    private readonly int[] kindCounts = new int[KINDS.Length];
    private readonly List<int> eligible = [];
    private readonly Dictionary<string, List<DifferenceKind>> changedKinds = new(StringComparer.Ordinal);
    private int wanted = 5;
    private SKBitmap pictureA;
    private SKBitmap pictureB;

    public DifferenceSearch(LevelScene scene, DifficultyProfile profile, Random random)
        : this(scene, profile, random, new SearchSurfaces(), ownsSurfaces: true)
    {
    }

    /// <summary>A search that works in a worker's <paramref name="surfaces"/>; they stay the caller's.</summary>
    internal DifferenceSearch(LevelScene scene, DifficultyProfile profile, Random random, SearchSurfaces surfaces, bool ownsSurfaces)
    {
        this.scene = scene;
        this.profile = profile;
        this.random = random;
        this.surfaces = surfaces;
        this.ownsSurfaces = ownsSurfaces;
        renderer = new SceneRenderer(scene, surfaces.Background, ownsBackground: false);
        Array.Clear(surfaces.ChangedMask);
        inA = scene.Items.Select(i => (SceneItem?)i).ToArray();
        inB = scene.Items.Select(i => (SceneItem?)i).ToArray();
        used = new bool[inA.Length];
        pictureA = SceneRenderer.NewPicture();
        pictureB = SceneRenderer.NewPicture();
        renderer.Render(scene.Items, pictureA);
        pictureA.GetPixelSpan().CopyTo(pictureB.GetPixelSpan());
    }

    /// <summary>The accepted differences, in the order they were found.</summary>
    public IReadOnlyList<PlacedDifference> Placed => placed;

    /// <summary>How many changes were rendered and checked so far.</summary>
    public int Trials { get; private set; }

    /// <summary>Makes up to <paramref name="maxAttempts"/> attempts at a candidate until <paramref name="count"/> differences are placed.</summary>
    public bool TryPlace(int count, int maxAttempts)
    {
        wanted = count;
        var lastFound = 0;
        for (var attempt = 0; attempt < maxAttempts && placed.Count < count; attempt++)
        {
            // A scene that has stopped giving differences rarely starts again: better to compose another.
            if (attempt - lastFound > STALL_ATTEMPTS_PER_DIFFERENCE * count)
            {
                break;
            }

            if (PickKind(count) is not { } kind || PickItem(kind) is not { } index)
            {
                continue;
            }

            var item = scene.Items[index];
            var painter = scene.Theme.Painter(item.Kind);
            var place = scene.Places[index];
            if (ChangeMaker.Make(kind, index, item, painter, place, scene.Theme, profile, random) is { } change
                && ChangeBox(change) is var box && (kind == DifferenceKind.DetailChanged || FitsBox(box))
                && IsPlausibleCentre(box.MidX, box.MidY) && StaysInPlace(change, place))
            {
                if (TryAccept(change, painter, box))
                {
                    lastFound = attempt;
                }
            }
        }

        return placed.Count >= count;
    }

    /// <summary>Hands over the two pictures (the caller disposes them); the search keeps blank ones in their place.</summary>
    public (SKBitmap A, SKBitmap B) TakePictures()
    {
        var result = (pictureA, pictureB);
        pictureA = SceneRenderer.NewPicture();
        pictureB = SceneRenderer.NewPicture();
        return result;
    }

    public void Dispose()
    {
        renderer.Dispose();
        pictureA.Dispose();
        pictureB.Dispose();
        if (ownsSurfaces)
        {
            surfaces.Dispose();
        }
    }

    private DifferenceKind? PickKind(int count)
    {
        var maxColour = DifferenceRules.MaxColourChanges(count);
        var maxPerKind = (int)Math.Ceiling(count * (profile.IsEasy ? 0.6 : 0.4));
        var total = 0f;
        Span<float> weights = stackalloc float[KINDS.Length];
        for (var k = 0; k < KINDS.Length; k++)
        {
            var kind = KINDS[k];
            var full = kindCounts[k] >= maxPerKind || (kind == DifferenceKind.Recoloured && kindCounts[k] >= maxColour);
            weights[k] = full ? 0f : profile.Weight(kind);
            total += weights[k];
        }

        if (total <= 0f)
        {
            return null;
        }

        var pick = random.NextSingle() * total;
        for (var k = 0; k < KINDS.Length; k++)
        {
            pick -= weights[k];
            if (weights[k] > 0f && pick <= 0f)
            {
                return KINDS[k];
            }
        }

        return null;
    }

    private int? PickItem(DifferenceKind kind)
    {
        eligible.Clear();
        for (var i = 0; i < scene.Items.Count; i++)
        {
            var item = scene.Items[i];
            var painter = scene.Theme.Painter(item.Kind);
            if (used[i] || !MayChangeAgain(item.Kind, kind) || !ChangeMaker.Suits(kind, painter, scene.Places[i]))
            {
                continue;
            }

            var box = ScenePainter.PictureBounds(painter, item);
            var size = Math.Max(box.Width, box.Height);
            var isDetail = kind == DifferenceKind.DetailChanged;
            var minSize = isDetail ? Math.Max(profile.MinItemSize, MIN_DETAIL_ITEM_SIZE) : profile.MinItemSize;

            // A detail is a small part of an object, so a large one (a window in a wall) may still show one.
            if (size < minSize || (!isDetail && !FitsBox(box)) || !IsPlausibleCentre(box.MidX, box.MidY))
            {
                continue;
            }

            eligible.Add(i);
        }

        return eligible.Count == 0 ? null : eligible[random.Next(eligible.Count)];
    }

    // One difference per kind of object, so a level is not five butterflies; a ten-difference level may
    // change a kind twice, in two different ways.
    private bool MayChangeAgain(string itemKind, DifferenceKind kind)
    {
        if (!changedKinds.TryGetValue(itemKind, out var changes))
        {
            return true;
        }

        var limit = wanted >= 10 ? MAX_CHANGES_PER_KIND_OF_TEN : 1;
        return changes.Count < limit && !changes.Contains(kind);
    }

    // The box of the object before and after its change.
    private SKRect ChangeBox(SceneChange change)
    {
        var before = scene.Items[change.ItemIndex];
        var box = ScenePainter.PictureBounds(scene.Theme.Painter(before.Kind), before);
        foreach (var placed in new[] { change.InA, change.InB })
        {
            if (placed is { } s)
            {
                box = SKRect.Union(box, ScenePainter.PictureBounds(scene.Theme.Painter(s.Kind), s));
            }
        }

        return box;
    }

    // A moved, resized, turned or swapped object stays in its room (its shelf compartment, the wall, the
    // water) and does not push into its neighbours' outlines more than it did before.
    private bool StaysInPlace(SceneChange change, ItemPlace place)
    {
        if (change.Kind is not (DifferenceKind.Moved or DifferenceKind.Resized or DifferenceKind.Rotated or DifferenceKind.Swapped))
        {
            return true;
        }

        var before = scene.Items[change.ItemIndex];
        var after = change.InB ?? before;
        var was = ScenePainter.PictureBounds(scene.Theme.Painter(before.Kind), before);
        var now = ScenePainter.PictureBounds(scene.Theme.Painter(after.Kind), after);
        if (!Contains(place.Room, now))
        {
            return false;
        }

        var grown = 0f;
        for (var i = 0; i < scene.Items.Count; i++)
        {
            var other = scene.Places[i];
            if (i == change.ItemIndex || inB[i] is not { } neighbour || other.IsScenery || other.Carries || other.Support == ItemSupport.Fixture)
            {
                continue;
            }

            var box = ScenePainter.PictureBounds(scene.Theme.Painter(neighbour.Kind), neighbour);
            grown += Overlap(now, box) - Overlap(was, box);
        }

        return grown <= DifferenceRules.MAX_NEW_OVERLAP * now.Width * now.Height;
    }

    private static float Overlap(SKRect a, SKRect b)
    {
        var o = SKRect.Intersect(a, b);
        return o.IsEmpty ? 0f : o.Width * o.Height;
    }

    private static bool Contains(SKRect room, SKRect box) =>
        box.Left >= room.Left - 1f && box.Top >= room.Top - 1f && box.Right <= room.Right + 1f && box.Bottom <= room.Bottom + 1f;

    private static bool FitsBox(SKRect box) => box.Width <= DifferenceRules.MAX_ITEM_BOX && box.Height <= DifferenceRules.MAX_ITEM_BOX;

    // A box's centre is only a guess at the changed pixels' centre, so it gets some slack here; the
    // stored centre is checked strictly once the pixels are known.
    private bool IsPlausibleCentre(float x, float y)
    {
        const float SLACK = 12f;
        if (x < DifferenceRules.EDGE_MARGIN - SLACK || y < DifferenceRules.EDGE_MARGIN - SLACK
            || x > ScenePainter.WIDTH - DifferenceRules.EDGE_MARGIN + SLACK || y > ScenePainter.HEIGHT - DifferenceRules.EDGE_MARGIN + SLACK)
        {
            return false;
        }

        return IsFarFromPlaced(x, y, DifferenceRules.MIN_CENTRE_SPACING - SLACK);
    }

    private bool IsFarFromPlaced(float x, float y, float spacing)
    {
        foreach (var p in placed)
        {
            var dx = p.CentreX - x;
            var dy = p.CentreY - y;
            if ((dx * dx) + (dy * dy) < spacing * spacing)
            {
                return false;
            }
        }

        return true;
    }

    private bool TryAccept(SceneChange change, IItemPainter painter, SKRect box)
    {
        Trials++;
        var side = change.ChangesA ? inA : inB;
        var previous = side[change.ItemIndex];
        side[change.ItemIndex] = change.ChangesA ? change.InA : change.InB;
        var current = change.ChangesA ? pictureA : pictureB;
        var bounds = RenderedArea(box);
        if (bounds.Width <= 0 || bounds.Height <= 0)
        {
            side[change.ItemIndex] = previous;
            return false;
        }

        renderer.RenderArea(side, bounds, surfaces.ScratchCanvas, surfaces.Scratch);
        PixelDiff.Compare(current, surfaces.Scratch, bounds, surfaces.Changed);
        var area = new ChangedArea(surfaces.Changed);
        if (!IsAcceptable(area, change.Kind))
        {
            side[change.ItemIndex] = previous;
            return false;
        }

        SceneRenderer.CopyArea(surfaces.Scratch, current, bounds);
        foreach (var p in area.Pixels)
        {
            surfaces.ChangedMask[(p.Y * ScenePainter.WIDTH) + p.X] = true;
        }

        used[change.ItemIndex] = true;
        var itemKind = scene.Items[change.ItemIndex].Kind;
        if (!changedKinds.TryGetValue(itemKind, out var changes))
        {
            changedKinds[itemKind] = changes = [];
        }

        changes.Add(change.Kind);
        kindCounts[(int)change.Kind]++;
        var (cx, cy) = area.Centre;
        placed.Add(new PlacedDifference(
            change.Kind, painter.Kind, cx, cy, area.Pixels.Count, area.VisiblePixels, area.MeanDistance, area.MaxDistanceFrom(cx, cy)));

        return true;
    }

    private bool IsAcceptable(ChangedArea area, DifferenceKind kind)
    {
        if (area.IsEmpty || !VisibilityFloor.IsMet(area.VisiblePixels, area.MeanDistance, profile.MinVisiblePixelsOf(kind)))
        {
            return false;
        }

        var (cx, cy) = area.Centre;
        if (cx < DifferenceRules.EDGE_MARGIN || cy < DifferenceRules.EDGE_MARGIN
            || cx > ScenePainter.WIDTH - DifferenceRules.EDGE_MARGIN || cy > ScenePainter.HEIGHT - DifferenceRules.EDGE_MARGIN
            || !IsFarFromPlaced(cx, cy, DifferenceRules.MIN_CENTRE_SPACING))
        {
            return false;
        }

        return area.MaxDistanceFrom(cx, cy) <= DifferenceRules.MAX_CHANGE_RADIUS && !TouchesPlaced(area);
    }

    private bool TouchesPlaced(ChangedArea area)
    {
        const int GAP = DifferenceRules.MIN_AREA_GAP;
        foreach (var p in area.Pixels)
        {
            for (var y = Math.Max(0, p.Y - GAP); y <= Math.Min(ScenePainter.HEIGHT - 1, p.Y + GAP); y++)
            {
                for (var x = Math.Max(0, p.X - GAP); x <= Math.Min(ScenePainter.WIDTH - 1, p.X + GAP); x++)
                {
                    if (surfaces.ChangedMask[(y * ScenePainter.WIDTH) + x])
                    {
                        return true;
                    }
                }
            }
        }

        return false;
    }

    // The change box with a margin, in whole pixels and inside the picture.
    private static SKRectI RenderedArea(SKRect box)
    {
        const int M = SceneRenderer.AREA_MARGIN;
        return new SKRectI(
            Math.Max(0, (int)MathF.Floor(box.Left) - M),
            Math.Max(0, (int)MathF.Floor(box.Top) - M),
            Math.Min(ScenePainter.WIDTH, (int)MathF.Ceiling(box.Right) + M),
            Math.Min(ScenePainter.HEIGHT, (int)MathF.Ceiling(box.Bottom) + M));
    }
}
