/*
 * Holds the objects placed so far in one scene and finds room for the next by random trial.
 * TryPlace asks Candidate for complete random proposals, scores each with Hidden against the
 * placed list, and keeps the best if it is under the caller's limit. Zones work in layout units
 * while items and boxes are in picture pixels, so Candidate multiplies by scaleX and scaleY and
 * Neighbour divides by them. All draws share one Random, so adding or reordering a draw changes
 * every later choice for the same seed.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;

namespace Tovalen.LevelGen.Themes.Layout;

/// <summary>The objects placed so far while composing one scene, and the search for a good spot for the next.</summary>
internal sealed class Placement
{
    private const int TRIES = 28;
    /// <summary>
    /// Chance for each optional detail separately; a kind with two details shows both in about 42%
    /// of cases (0.65 * 0.65).
    /// </summary>
    private const float DETAIL_ON = 0.65f;

    private readonly Random random;
    private readonly SKRect picture;
    private readonly float sizeFactor;
    private readonly IReadOnlyList<SKColor> palette;
    /// <summary>
    /// Picture pixels per layout unit: at a scaleX of 2, an anchor at x = 100 lands on pixel 200.
    /// </summary>
    private readonly float scaleX;
    private readonly float scaleY;
    private readonly List<Placed> placed = new();

    public Placement(Random random, SKRect picture, float sizeFactor, IReadOnlyList<SKColor> palette, float scaleX, float scaleY)
    {
        this.random = random;
        this.picture = picture;
        this.sizeFactor = sizeFactor;
        this.palette = palette;
        this.scaleX = scaleX;
        this.scaleY = scaleY;
    }

    public int Count => placed.Count;

    /// <summary>Places one object of the kind where it hides and is hidden the least; false when no spot is good enough.</summary>
    public bool TryPlace(KindRule rule, float maxHidden)
    {
        Placed? best = null;
        var bestScore = float.MaxValue;
        for (var t = 0; t < TRIES; t++)
        {
            var candidate = Candidate(rule);
            if (candidate is not { } c)
            {
                // A proposal that leaves the picture still uses up one of the tries.
                continue;
            }

            var score = Hidden(c);
            if (score < bestScore)
            {
                bestScore = score;
                best = c;
                // Nothing can score below zero, so a spot without overlap ends the search early.
                if (score <= 0f)
                {
                    break;
                }
            }
        }

        // With a limit of float.MaxValue any scored candidate passes, and only a run of tries that
        // all left the picture still returns false.
        if (best is not { } chosen || bestScore > maxHidden)
        {
            return false;
        }

        placed.Add(chosen);
        return true;
    }

    /// <summary>The items sorted by layer, then from the top of the picture down (further back first).</summary>
    public IReadOnlyList<SceneItem> BackToFront() =>
        placed.Select(p => p.Item).OrderBy(i => i.Layer).ThenBy(i => i.Position.Y).ToArray();

    private Placed? Candidate(KindRule rule)
    {
        var painter = rule.Painter;
        // Needs at least one zone in the rule; an empty list makes the indexer throw.
        var zone = rule.Zones[random.Next(rule.Zones.Count)];
        var anchor = zone.Sample(random);
        if (rule.Cluster > 0f && random.NextSingle() < rule.Cluster && Neighbour(rule, zone) is { } near)
        {
            anchor = near;
        }

        // Chosen after the anchor is final, because a ground zone's factor depends on the anchor's
        // height. The item later gets this times scaleY alone, so a picture of another shape does
        // not stretch the objects.
        var scale = (rule.MinScale + (rule.MaxScale - rule.MinScale) * random.NextSingle()) * zone.ScaleAt(anchor) * sizeFactor;
        var rotation = rule.MaxRotation <= 0f ? 0f : (random.NextSingle() * 2f - 1f) * rule.MaxRotation;
        var mirrored = painter.IsAsymmetric && random.Next(2) == 0;
        var (primary, secondary) = Colours(rule);
        var mask = 0;
        for (var bit = 0; bit < painter.DetailCount; bit++)
        {
            if (random.NextSingle() < DETAIL_ON)
            {
                mask |= 1 << bit;
            }
        }

        var item = new SceneItem(
            painter.Kind,
            new SKPoint(anchor.X * scaleX, anchor.Y * scaleY),
            scale * scaleY,
            rotation,
            mirrored,
            primary,
            secondary,
            random.Next(),
            mask,
            rule.Layer);
        var bounds = ScenePainter.PictureBounds(painter, item);
        // A zone only limits the anchor, so the whole box is checked here; an object near the edge
        // may still stick out.
        if (!picture.Contains(bounds))
        {
            return null;
        }

        return new Placed(item, bounds, rule.IsScenery);
    }

    /// <summary>
    /// Proposes a spot beside a random placed object of the same kind, in layout units. Null means
    /// there is no such object or the spot falls outside the zone, and Candidate then keeps its
    /// sampled anchor.
    /// </summary>
    private SKPoint? Neighbour(KindRule rule, Zone zone)
    {
        var mates = 0;
        foreach (var p in placed)
        {
            if (p.Item.Kind == rule.Painter.Kind)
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
            // The countdown runs only for matching kinds, as || stops at the first true side. With
            // pick = 1 the first mate is skipped and the second used.
            if (p.Item.Kind != rule.Painter.Kind || pick-- > 0)
            {
                continue;
            }

            var width = p.Bounds.Width / scaleX;
            var side = random.Next(2) == 0 ? -1f : 1f;
            // Steps 0.75 to 1.25 widths to one side, so 30 to 50 units for a mate 40 wide, and up
            // to 14 units up or down.
            var at = new SKPoint(
                p.Item.Position.X / scaleX + side * width * (0.75f + 0.5f * random.NextSingle()),
                p.Item.Position.Y / scaleY + (random.NextSingle() * 2f - 1f) * 14f);
            if (zone is ShelfZone shelf)
            {
                // Undoes the vertical shift, since a shelf accepts only anchors within 0.01 of its
                // line.
                at.Y = shelf.Y;
            }

            return zone.Contains(at) ? at : null;
        }

        return null;
    }

    private (SKColor Primary, SKColor Secondary) Colours(KindRule rule)
    {
        var primaries = rule.Primaries ?? palette;
        var secondaries = rule.Secondaries ?? palette;
        var primary = primaries[random.Next(primaries.Count)];
        var secondary = secondaries[random.Next(secondaries.Count)];
        // Redraws at most four times, so equal colours stay possible: with the same two distinct
        // colours in both lists, 1 time in 32.
        for (var i = 0; i < 4 && secondary == primary && secondaries.Count > 1; i++)
        {
            secondary = secondaries[random.Next(secondaries.Count)];
        }

        return (primary, secondary);
    }

    // How much of the candidate, and of what it would stand in front of, ends up hidden (0 = nothing).
    private float Hidden(in Placed candidate)
    {
        var score = 0f;
        foreach (var other in placed)
        {
            var overlap = SKRect.Intersect(candidate.Bounds, other.Bounds);
            if (overlap.IsEmpty)
            {
                continue;
            }

            var area = overlap.Width * overlap.Height;
            var front = candidate.IsInFrontOf(other) ? candidate : other;
            var back = candidate.IsInFrontOf(other) ? other : candidate;
            // Share of the rear object that is covered: 500 shared pixels over a rear box of 2000
            // give 0.25, or 0.02 if only the rear one is scenery. Shares add up over all
            // neighbours, so the score can pass 1. The floor of 1 prevents division by zero.
            var hidden = area / MathF.Max(1f, back.Area);

            // Standing in front of a house or a tree is natural; covering a small object is not.
            score += back.IsScenery && !front.IsScenery ? hidden * 0.08f : hidden;
        }

        return score;
    }
}
