using System.Numerics;
using Tovalen.Engine.Core;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>The row of one checkmark per difference, right-aligned, growing to the left.</summary>
internal sealed class Checkmarks : Component
{
    public const float FIRST_X = -0.35f;
    public const float SPACING = 1f;

    private readonly ObjectTemplate<CheckmarkParts> checkmarkTemplate;
    private List<Checkmark>? checkmarks;

    // The count of differences the level has left (the level session's).
    private readonly Func<int> getItemsRemainingCount;

    /// <summary>The level's row in creation order, the rightmost first; none before the first level or after a clear.</summary>
    public IReadOnlyList<Checkmark>? checkmarkList => checkmarks;

    /// <summary><paramref name="getItemsRemainingCount"/> answers how many differences the level has left.</summary>
    public Checkmarks(CheckmarksParts parts, Func<int> getItemsRemainingCount)
    {
        checkmarkTemplate = parts.CheckmarkTemplate;
        this.getItemsRemainingCount = getItemsRemainingCount;
    }

    /// <summary>Builds one checkmark per difference; run after the pictures' level has started.</summary>
    public void StartLevel()
    {
        Clear();
        var n = getItemsRemainingCount();
        checkmarks = new List<Checkmark>(n);
        for (var i = 0; i < n; i++)
        {
            var parts = checkmarkTemplate.Instantiate(Owner);
            var checkmark = parts.Checkmark;
            checkmark.Owner.LocalPosition = new Vector3(FIRST_X - i * SPACING, 0f, 0f);
            checkmarks.Add(checkmark);
        }
    }

    /// <summary>Destroys the row.</summary>
    public void Clear()
    {
        if (checkmarks == null)
        {
            return;
        }

        foreach (var checkmark in checkmarks)
        {
            checkmark.Owner.Destroy();
        }

        checkmarks = null;
    }

    /// <summary>Ticks the leftmost open checkmark and returns its world position; (0, 0) when all are ticked.</summary>
    public Vector2 SetOneAsCheckedAndReturnPos()
    {
        if (checkmarks == null)
        {
            return Vector2.Zero;
        }

        for (var i = checkmarks.Count - 1; i >= 0; i--)
        {
            var checkmark = checkmarks[i];
            if (checkmark.GetIsChecked())
            {
                continue;
            }

            checkmark.SetIsChecked(true);
            var p = checkmark.Owner.Position;
            return new Vector2(p.X, p.Y);
        }

        return Vector2.Zero;
    }
}
