namespace Tovalen.Engine.Rendering;

/// <summary>
/// Stable merge sort of draw items into a caller-kept scratch buffer. The framework's sorts take the
/// comparer as a delegate and are not stable, and components of one object share a key.
/// </summary>
internal static class WorldDrawSort
{
    private const int INSERTION_LIMIT = 16;

    /// <summary>Sorts in place; <paramref name="scratch"/> must be at least as long as <paramref name="items"/>.</summary>
    public static void Sort(Span<WorldDrawItem> items, Span<WorldDrawItem> scratch)
    {
        if (items.Length <= INSERTION_LIMIT)
        {
            InsertionSort(items);
            return;
        }

        var mid = items.Length / 2;
        Sort(items[..mid], scratch[..mid]);
        Sort(items[mid..], scratch[mid..]);
        if (WorldDrawItem.Compare(items[mid - 1], items[mid]) <= 0)
        {
            return;
        }

        items.CopyTo(scratch);
        var left = scratch[..mid];
        var right = scratch[mid..items.Length];
        int l = 0, r = 0, k = 0;
        while (l < left.Length && r < right.Length)
        {
            // Ties take the left run first, which keeps the sort stable.
            items[k++] = WorldDrawItem.Compare(right[r], left[l]) < 0 ? right[r++] : left[l++];
        }

        while (l < left.Length)
        {
            items[k++] = left[l++];
        }

        while (r < right.Length)
        {
            items[k++] = right[r++];
        }
    }

    private static void InsertionSort(Span<WorldDrawItem> items)
    {
        for (var i = 1; i < items.Length; i++)
        {
            var item = items[i];
            var j = i - 1;
            while (j >= 0 && WorldDrawItem.Compare(items[j], item) > 0)
            {
                items[j + 1] = items[j];
                j--;
            }

            items[j + 1] = item;
        }
    }
}
