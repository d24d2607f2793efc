/*
 * Builds up one scene by random trial: each TryPlace draws candidates, scores them with Hidden
 * against what is already placed, and commits the best through Add if it passes the caller's
 * limit. Candidates change nothing but the random generator; only Add updates the placed list, the
 * cover shares and the kind counts, which later searches depend on. Rules, zones and fixtures are
 * in layout units, while placed objects are in picture pixels. Fixtures skip the search and go
 * straight to Add. BackToFront gives the final drawing order once placing is over.
 */
using SkiaSharp;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Themes.Layout;

/// <summary>The objects placed so far while composing one scene, and the search for a good spot for the next.</summary>
internal sealed class Placement
{
    private const int TRIES = 28;
    private const float DETAIL_ON = 0.65f;

    /// <summary>No object (but scenery) ends up with more than this share of its box behind others.</summary>
    private const float MAX_COVER = 0.45f;

    /// <summary>
    /// Added to a changeable fixture's own Forbid list, which leaves it only the kinds of change
    /// named in neither.
    /// </summary>
    private static readonly DifferenceKind[] FIXED = [DifferenceKind.Removed, DifferenceKind.Added, DifferenceKind.Moved, DifferenceKind.Resized, DifferenceKind.Rotated, DifferenceKind.Mirrored, DifferenceKind.Swapped];

    /// <summary>
    /// One generator feeds every choice, so adding, dropping or reordering a single draw changes
    /// everything placed after it for the same starting state.
    /// </summary>
    private readonly Random random;
    private readonly SKRect picture;
    private readonly float sizeFactor;
    private readonly IReadOnlyList<SKColor> palette;
    /// <summary>
    /// Turns layout x into pixels, as scaleY does for y. Object sizes use scaleY alone, so a
    /// picture of other proportions moves objects apart without stretching them.
    /// </summary>
    private readonly float scaleX;
    private readonly float scaleY;
    private readonly float light;
    private readonly IReadOnlyDictionary<Zone, (string[] Kinds, SwapLook[] Looks)> swapKinds;
    private readonly IReadOnlyDictionary<string, int> caps;
    /// <summary>
    /// Fixtures, single objects and vignette parts all count here, because each goes through Add.
    /// </summary>
    private readonly Dictionary<string, int> kindCounts = new(StringComparer.Ordinal);
    private readonly List<Placed> placed = new();

    // How much of each placed object's box the ones in front of it cover so far.
    private readonly List<float> covered = new();
    /// <summary>
    /// The id for the next vignette. It advances only when a vignette is committed; a negative
    /// group marks an object outside any vignette.
    /// </summary>
    private int groups;

    public Placement(
        Random random, SKRect picture, float sizeFactor, IReadOnlyList<SKColor> palette, float scaleX, float scaleY, float light,
        IReadOnlyDictionary<Zone, (string[] Kinds, SwapLook[] Looks)> swapKinds, IReadOnlyDictionary<string, int> caps)
    {
        this.random = random;
        this.picture = picture;
        this.sizeFactor = sizeFactor;
        this.palette = palette;
        this.scaleX = scaleX;
        this.scaleY = scaleY;
        this.light = light;
        this.swapKinds = swapKinds;
        this.caps = caps;
    }

    public int Count => placed.Count;

    /// <summary>How many objects of a kind the scene has so far, in vignettes too.</summary>
    public int KindCount(string kind) => kindCounts.GetValueOrDefault(kind);

    /// <summary>Puts a fixture exactly where the layout says.</summary>
    public void PlaceFixture(Fixture fixture)
    {
        // There is no check of picture, cap or cover here: the layout's word is final. The fixture
        // still counts towards its kind, so it leaves less room under the cap for later objects.
        var painter = fixture.Painter;
        var (primary, secondary) = Colours(fixture.Primaries, fixture.Secondaries);
        var item = new SceneItem(
            painter.Kind,
            new SKPoint(fixture.At.X * scaleX, fixture.At.Y * scaleY),
            fixture.Scale * scaleY,
            fixture.Rotation,
            fixture.Mirrored,
            primary,
            secondary,
            random.Next(),
            fixture.DetailMask ?? Details(painter),
            fixture.Layer);
        var forbidden = fixture.Changeable ? fixture.Forbid.Concat(FIXED).ToArray() : Enum.GetValues<DifferenceKind>();
        // The sliding range is a zero-size rectangle at the anchor, so it offers no other
        // position.
        var place = new ItemPlace(ItemSupport.Fixture, picture, new SKRect(item.Position.X, item.Position.Y, item.Position.X, item.Position.Y))
        {
            IsScenery = fixture.IsScenery,
            Forbidden = forbidden,
        };
        Add(new Placed(item, ScenePainter.PictureBounds(painter, item), place, item.Position.Y, placed.Count));
    }

    /// <summary>Places one object of the kind where it hides and is hidden the least; false when no spot is good enough.</summary>
    public bool TryPlace(KindRule rule, float maxHidden)
    {
        // The kind's cap is not checked in this search; the caller has to limit how often it asks.
        Placed? best = null;
        var bestScore = float.MaxValue;
        for (var t = 0; t < TRIES; t++)
        {
            var candidate = Candidate(rule);
            if (candidate is not { } c)
            {
                continue;
            }

            var score = Hidden(c, -1);
            // A refused spot scores float.MaxValue, which is never below the starting value, so it
            // cannot become the best. Scores are not negative, so 0 cannot be beaten and ends the
            // search early.
            if (score < bestScore)
            {
                bestScore = score;
                best = c;
                if (score <= 0f)
                {
                    break;
                }
            }
        }

        if (best is not { } chosen || bestScore > maxHidden)
        {
            return false;
        }

        Add(chosen);
        return true;
    }

    /// <summary>Places a whole vignette at the spot where it hides and is hidden the least; false when none is good enough.</summary>
    public bool TryPlace(Vignette vignette, float maxHidden)
    {
        List<Placed>? best = null;
        var bestScore = float.MaxValue;
        // Read before the search and raised only on success, so all candidates share one id and a
        // failed search leaves no gap.
        var group = groups;
        for (var t = 0; t < TRIES; t++)
        {
            var candidate = Candidate(vignette, group);
            if (candidate == null)
            {
                continue;
            }

            var score = 0f;
            foreach (var part in candidate)
            {
                score += Hidden(part, group);
            }

            // The average keeps large groups from being penalised for their size. One refused part
            // among three still leaves float.MaxValue / 3, which can become the best for a while
            // but fails the limit check below.
            score /= candidate.Count;
            if (score < bestScore)
            {
                bestScore = score;
                best = candidate;
                if (score <= 0f)
                {
                    break;
                }
            }
        }

        if (best == null || bestScore > maxHidden)
        {
            return false;
        }

        groups++;
        foreach (var part in best)
        {
            Add(part);
        }

        return true;
    }

    /// <summary>The items sorted by layer, then from the back to the front, with their places.</summary>
    public (IReadOnlyList<SceneItem> Items, IReadOnlyList<ItemPlace> Places) BackToFront()
    {
        // These keys must match Placed.IsInFrontOf. The cover shares are computed with that order,
        // so a different sort here would draw objects hidden that were counted as visible.
        var sorted = placed.OrderBy(p => p.Item.Layer).ThenBy(p => p.Depth).ThenBy(p => p.Order).ToArray();
        return (sorted.Select(p => p.Item).ToArray(), sorted.Select(p => p.Place).ToArray());
    }

    private void Add(in Placed p)
    {
        // Collects how much of the new object is hidden by those already there, while the loop
        // adds to the share of each one it hides. An overlap of 10 x 20 on a box of 20 x 40 adds
        // 200 / 800 = 0.25. Shares are summed, so two covers over the same area count twice.
        var own = 0f;
        for (var k = 0; k < placed.Count; k++)
        {
            var other = placed[k];
            if (other.Place.Group >= 0 && other.Place.Group == p.Place.Group)
            {
                continue;
            }

            var overlap = SKRect.Intersect(p.Bounds, other.Bounds);
            if (overlap.IsEmpty)
            {
                continue;
            }

            var area = overlap.Width * overlap.Height;
            if (p.IsInFrontOf(other))
            {
                covered[k] += area / MathF.Max(1f, other.Area);
            }
            else
            {
                own += area / MathF.Max(1f, p.Area);
            }
        }

        // Both lists grow together, since covered[k] belongs to placed[k].
        placed.Add(p);
        covered.Add(own);
        kindCounts[p.Item.Kind] = KindCount(p.Item.Kind) + 1;
    }

    private bool UnderCap(string kind) => !caps.TryGetValue(kind, out var cap) || KindCount(kind) < cap;

    private Placed? Candidate(KindRule rule)
    {
        var painter = rule.Painter;
        var zone = rule.Zones[random.Next(rule.Zones.Count)];
        var anchor = zone.Sample(random);
        // The neighbour spot replaces the sampled one only when the cluster roll succeeds and a
        // mate gives a spot inside the zone; otherwise the sampled anchor stands.
        if (rule.Cluster > 0f && random.NextSingle() < rule.Cluster && Neighbour(rule, zone) is { } near)
        {
            anchor = near;
        }

        // For example, a range of 0.8 to 1.2 with a roll of 0.5 gives 1.0; a zone scale of 0.8 and
        // a size factor of 1.12 make it 0.896, still before scaleY.
        var scale = (rule.MinScale + (rule.MaxScale - rule.MinScale) * random.NextSingle()) * zone.ScaleAt(anchor) * sizeFactor;
        var rotation = rule.MaxRotation <= 0f ? 0f : (random.NextSingle() * 2f - 1f) * rule.MaxRotation;
        var mirrored = rule.MayMirror && painter.IsAsymmetric && random.Next(2) == 0;
        var (primary, secondary) = Colours(rule.Primaries, rule.Secondaries);
        var support = rule.Support ?? zone.Support;
        var item = new SceneItem(
            painter.Kind,
            new SKPoint(anchor.X * scaleX, anchor.Y * scaleY),
            scale * scaleY,
            rotation,
            mirrored,
            primary,
            secondary,
            random.Next(),
            Details(painter),
            rule.Layer,
            support == ItemSupport.Standing && rule.CastsShadow ? light : 0f);
        var bounds = ScenePainter.PictureBounds(painter, item);
        var room = Scaled(zone.Room);
        // Sampling only puts the anchor inside the zone. The whole box must fit too, so null is an
        // ordinary outcome near the edges and uses up one try.
        if (!picture.Contains(bounds) || !room.Contains(bounds))
        {
            return null;
        }

        var place = new ItemPlace(support, SKRect.Intersect(room, picture), Scaled(zone.Slide))
        {
            IsScenery = rule.IsScenery,
            InRow = zone.IsRow,
            SwapKinds = rule.IsScenery || !swapKinds.TryGetValue(zone, out var swaps) ? [] : swaps.Kinds,
            SwapLooks = rule.IsScenery || !swapKinds.TryGetValue(zone, out var looks) ? [] : looks.Looks,
            Forbidden = rule.Forbid,
        };
        return new Placed(item, bounds, place, item.Position.Y, placed.Count);
    }

    // Every part of the group, or null when a needed one does not fit the picture or its zone.
    private List<Placed>? Candidate(Vignette vignette, int group)
    {
        var zone = vignette.Zones[random.Next(vignette.Zones.Count)];
        var anchor = zone.Sample(random);
        // Unlike in the single-object search, scaleY is already included here, so part offsets
        // times this scale are pixels and must not be scaled again.
        var scale = (vignette.MinScale + (vignette.MaxScale - vignette.MinScale) * random.NextSingle()) * zone.ScaleAt(anchor) * sizeFactor * scaleY;
        var flip = vignette.MayMirror && random.Next(2) == 0;
        var origin = new SKPoint(anchor.X * scaleX, anchor.Y * scaleY);
        var room = SKRect.Intersect(Scaled(zone.Room), picture);
        // Indexed by part number, with null for parts left out, so that RestsOn and LeansOn can be
        // looked up directly. The painters array runs parallel to it.
        var parts = new Placed?[vignette.Parts.Count];
        var painters = new IItemPainter?[parts.Length];
        var carries = new bool[parts.Length];
        var result = new List<Placed>();
        var pending = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < parts.Length; i++)
        {
            var part = vignette.Parts[i];
            var present = random.NextSingle() < part.Chance;
            var painter = Choose(part.Choices, pending);
            // Only an earlier part can carry or be leaned on, so a vignette has to list supporting
            // parts before those that depend on them.
            var carrier = part.RestsOn >= 0 && part.RestsOn < i ? parts[part.RestsOn] : null;
            var leaned = part.LeansOn >= 0 && part.LeansOn < i && parts[part.LeansOn] != null;
            // A part left out also takes out whatever rests or leans on it, one after another down
            // the list. Losing part 0 gives up the whole candidate.
            if (!present || painter == null || (part.RestsOn >= 0 && carrier == null) || (part.LeansOn >= 0 && !leaned))
            {
                if (i == 0)
                {
                    return null;
                }

                continue;
            }

            var partScale = scale * part.Scale;
            // With a set direction, true mirrors the part exactly when the group is flipped and
            // false does the opposite; null leaves it to chance.
            var mirrored = painter.IsAsymmetric && (part.FacesGroupWay is { } way ? way == flip : random.Next(2) == 0);
            var (primary, secondary) = Colours(part.Primaries, part.Secondaries);
            SKPoint at;
            SKRect slide;
            SKRect partRoom;
            float depth;
            if (carrier is { } c && painters[part.RestsOn] is ISurfacePainter surface)
            {
                var top = TopOf(surface, c.Item);
                var x = c.Item.Position.X + ((flip ? -part.X : part.X) * scale);
                // Clamping keeps the foot on the surface: on a top from x = 100 to 160, an offset
                // leading to 170 ends at 160.
                at = new SKPoint(Math.Clamp(x, top.Left, top.Right), top.Top);
                slide = new SKRect(top.Left, top.Top, top.Right, top.Top);
                // Lets the part stick out a little past the ends of its carrier: a width of 50 at
                // scale 0.5 allows 15 pixels on each side.
                var half = painter.LocalBounds.Width * partScale * 0.6f;
                // Below the surface only what hangs under its own anchor anyway (its foot, its shadow).
                var below = MathF.Max(painter.LocalBounds.Bottom, ScenePainter.MAX_SHADOW_DEPTH) * partScale;
                partRoom = SKRect.Intersect(new SKRect(top.Left - half, picture.Top, top.Right + half, top.Top + below + 3f), picture);
                // Slightly more than the carrier's depth, so the part is drawn after it: part 2
                // gets 0.03 extra, and later parts come in front of earlier ones unless part.Depth
                // shifts them.
                depth = c.Depth + 0.01f * (i + 1) + part.Depth;
                carries[part.RestsOn] = true;
            }
            else
            {
                at = new SKPoint(origin.X + ((flip ? -part.X : part.X) * scale), origin.Y + (part.Y * scale));
                slide = Scaled(zone.Slide);
                partRoom = room;
                depth = at.Y + part.Depth;
            }

            var item = new SceneItem(
                painter.Kind, at, partScale, 0f, mirrored, primary, secondary, random.Next(), Details(painter), vignette.Layer,
                part.Support == ItemSupport.Standing && part.CastsShadow ? light : 0f);
            var bounds = ScenePainter.PictureBounds(painter, item);
            if (!picture.Contains(bounds) || !partRoom.Contains(bounds))
            {
                if (i == 0)
                {
                    return null;
                }

                continue;
            }

            // The part's other choices become its possible swaps; with a single choice there are
            // none.
            var swaps = part.Choices.Count > 1 ? part.Choices.Select(p => p.Kind).Where(k => k != painter.Kind).ToArray() : [];
            painters[i] = painter;
            parts[i] = new Placed(item, bounds, new ItemPlace(part.Support, partRoom, slide)
            {
                Group = group,
                IsScenery = part.IsScenery,
                SwapKinds = swaps,
                SwapLooks = swaps.Select(_ => new SwapLook(part.Primaries, part.Secondaries)).ToArray(),
                Forbidden = part.Forbid,
            }, depth, placed.Count + i);
            // Kind counts rise only in Add, so parts chosen within this candidate are tallied
            // separately. Without this, two parts could both take the last place under a cap.
            pending[painter.Kind] = pending.GetValueOrDefault(painter.Kind) + 1;
            if (leaned)
            {
                carries[part.LeansOn] = true;
            }
        }

        // Whether a part carries something is known only after all later parts are settled, so the
        // flag is set in this second pass.
        for (var i = 0; i < parts.Length; i++)
        {
            if (parts[i] is { } p)
            {
                result.Add(carries[i] ? p with { Place = p.Place with { Carries = true } } : p);
            }
        }

        return result;
    }

    // The resting line on top of a carrier, in picture pixels (a zero-height rectangle).
    private static SKRect TopOf(ISurfacePainter surface, in SceneItem carrier)
    {
        var top = surface.TopSurface;
        // Mirroring negates and exchanges the ends, keeping left below right: a surface from -10
        // to 30 becomes -30 to 10.
        var left = carrier.Mirrored ? -top.Right : top.Left;
        var right = carrier.Mirrored ? -top.Left : top.Right;
        var y = carrier.Position.Y + (top.Top * carrier.Scale);
        return new SKRect(carrier.Position.X + (left * carrier.Scale), y, carrier.Position.X + (right * carrier.Scale), y);
    }

    private IItemPainter? Choose(IReadOnlyList<IItemPainter> choices, Dictionary<string, int> pending)
    {
        // Starts at a random choice and wraps round, so three choices from start 2 are tried as 2,
        // 0, 1. The result is null when the list is empty or every kind is at its cap.
        var start = random.Next(choices.Count);
        for (var k = 0; k < choices.Count; k++)
        {
            var painter = choices[(start + k) % choices.Count];
            if (!caps.TryGetValue(painter.Kind, out var cap) || KindCount(painter.Kind) + pending.GetValueOrDefault(painter.Kind) < cap)
            {
                return painter;
            }
        }

        return null;
    }

    private int Details(IItemPainter painter)
    {
        // Each detail is rolled on its own and stored as one bit: details 0 and 2 on give a mask
        // of 5.
        var mask = 0;
        for (var bit = 0; bit < painter.DetailCount; bit++)
        {
            if (random.NextSingle() < DETAIL_ON)
            {
                mask |= 1 << bit;
            }
        }

        return mask;
    }

    private SKRect Scaled(SKRect r) => new(r.Left * scaleX, r.Top * scaleY, r.Right * scaleX, r.Bottom * scaleY);

    private SKPoint? Neighbour(KindRule rule, Zone zone)
    {
        // Mates are counted first, then one is picked evenly by walking the list again. Vignette
        // members are left out, so clusters form only around objects outside groups.
        var mates = 0;
        foreach (var p in placed)
        {
            if (p.Item.Kind == rule.Painter.Kind && p.Place.Group < 0)
            {
                mates++;
            }
        }

        if (mates == 0)
        {
            return null;
        }

        var pick = random.Next(mates);
        foreach (var p in placed)
        {
            // The countdown runs only for mates, because the earlier tests short-circuit: a pick
            // of 1 skips the first mate and stops at the second.
            if (p.Item.Kind != rule.Painter.Kind || p.Place.Group >= 0 || pick-- > 0)
            {
                continue;
            }

            // Converted back from pixels, because zones and the returned anchor are in layout
            // units. A width of 40 puts the new anchor 30 to 50 units to one side.
            var width = p.Bounds.Width / scaleX;
            var side = random.Next(2) == 0 ? -1f : 1f;
            var at = new SKPoint(
                p.Item.Position.X / scaleX + side * width * (0.75f + 0.5f * random.NextSingle()),
                p.Item.Position.Y / scaleY + (random.NextSingle() * 2f - 1f) * 14f);
            // The vertical jitter would lift the object off its shelf, so the shelf's own height
            // replaces it.
            if (zone is ShelfZone shelf)
            {
                at.Y = shelf.Y;
            }

            return zone.Contains(at) ? at : null;
        }

        return null;
    }

    private (SKColor Primary, SKColor Secondary) Colours(IReadOnlyList<SKColor>? primaryChoices, IReadOnlyList<SKColor>? secondaryChoices)
    {
        var primaries = primaryChoices ?? palette;
        var secondaries = secondaryChoices ?? palette;
        var primary = primaries[random.Next(primaries.Count)];
        var secondary = secondaries[random.Next(secondaries.Count)];
        // A few redraws make equal colours unlikely but not impossible; the limit also ends the
        // loop when a list repeats one colour. Neither list may be empty.
        for (var i = 0; i < 4 && secondary == primary && secondaries.Count > 1; i++)
        {
            secondary = secondaries[random.Next(secondaries.Count)];
        }

        return (primary, secondary);
    }

    // How much of the candidate, and of what it would stand in front of, ends up hidden (0 = nothing);
    // the members of its own group are left out, since they are meant to overlap.
    private float Hidden(in Placed candidate, int group)
    {
        var score = 0f;
        var own = 0f;
        for (var index = 0; index < placed.Count; index++)
        {
            var other = placed[index];
            if (group >= 0 && other.Place.Group == group)
            {
                continue;
            }

            var overlap = SKRect.Intersect(candidate.Bounds, other.Bounds);
            if (overlap.IsEmpty)
            {
                continue;
            }

            var area = overlap.Width * overlap.Height;
            var inFront = candidate.IsInFrontOf(other);
            var front = inFront ? candidate : other;
            var back = inFront ? other : candidate;
            var hidden = area / MathF.Max(1f, back.Area);
            // Scenery and carriers may be covered beyond the limit, though the overlap still adds
            // to the score.
            if (!back.IsScenery && !back.Place.Carries)
            {
                // Covers that add up: a thing with neighbours on both sides and one in front is lost.
                own += inFront ? 0f : hidden;
                // Earlier cover counts too: an object already hidden by 0.3 refuses a further 0.2,
                // since 0.5 is above 0.45.
                if ((inFront && covered[index] + hidden > MAX_COVER) || own > MAX_COVER)
                {
                    return float.MaxValue;
                }
            }

            // Standing in front of a house, a tree or a window is natural; covering a small object is not.
            score += back.IsScenery && !front.IsScenery ? hidden * 0.08f : hidden;
        }

        // A sum over all overlaps, so it can pass 1. A small object hiding half a house adds only
        // 0.5 * 0.08 = 0.04.
        return score;
    }
}
