namespace Tovalen.LevelGen.Themes;

/// <summary>
/// Which place and which of its layouts each level shows. Levels come in blocks as long as the list of
/// places; each block visits every place once, in an order shuffled from the block's number, so no digit of
/// the level number decides the place. The start of a block is mended so that a place never returns within
/// four levels across the seam, and a place's layout turns from block to block, so the same place and layout
/// never come twice within a block's length. A pure function of the level: no state, same answer every time.
/// </summary>
public sealed class ThemeOrder
{
    /// <summary>Levels between two showings of one place, at the least.</summary>
    public const int MIN_GAP = 4;

    /// <summary>The shuffle's salt: it was picked so that a new player's first levels are calm, bright places.</summary>
    public const ulong DEFAULT_SALT = 0x7A3C_19E5_D2B4_4F6BUL;

    private readonly int[] layoutCounts;
    private readonly ulong salt;

    /// <param name="layoutCounts">How many layouts each place has, in the catalogue's order.</param>
    public ThemeOrder(IReadOnlyList<int> layoutCounts, ulong salt = DEFAULT_SALT)
    {
        this.salt = salt;
        if (layoutCounts.Count == 0 || layoutCounts.Any(c => c < 1))
        {
            throw new ArgumentException("every place needs a layout, and there must be a place", nameof(layoutCounts));
        }

        this.layoutCounts = layoutCounts.ToArray();
    }

    public int BlockLength => layoutCounts.Length;

    public (int Family, int Layout) ForLevel(int level)
    {
        var n = layoutCounts.Length;
        var index = (long)level - 1;
        var block = (long)Math.Floor(index / (double)n);
        var position = (int)(index - (block * n));
        var order = Block(block);
        var family = order[position];
        var count = layoutCounts[family];
        var turn = (long)(Mix(salt ^ (ulong)family) % (ulong)count) + block;
        var layout = (int)(((turn % count) + count) % count);
        return (family, layout);
    }

    // The block's shuffled order, its first places mended against the end of the block before.
    private int[] Block(long block)
    {
        var order = Shuffled(block);
        var n = order.Length;
        if (n < (MIN_GAP * 2) + 1)
        {
            return order;
        }

        var before = Shuffled(block - 1);
        for (var i = 0; i < MIN_GAP - 1; i++)
        {
            if (!IsTooSoon(order[i], i, before))
            {
                continue;
            }

            // Swap with a place from the middle of the block, which the seams on either side never look at.
            var start = (int)(Mix((ulong)block ^ (ulong)i ^ salt) % (ulong)(n - (2 * (MIN_GAP - 1))));
            for (var k = 0; k < n - (2 * (MIN_GAP - 1)); k++)
            {
                var j = MIN_GAP - 1 + ((start + k) % (n - (2 * (MIN_GAP - 1))));
                if (!IsTooSoon(order[j], i, before))
                {
                    (order[i], order[j]) = (order[j], order[i]);
                    break;
                }
            }
        }

        return order;
    }

    // Whether a place at this position of a block comes within the gap of its showing near the end of the block before.
    private static bool IsTooSoon(int family, int position, int[] before)
    {
        var n = before.Length;
        for (var j = n - (MIN_GAP - 1); j < n; j++)
        {
            if (before[j] == family && (n - j) + position < MIN_GAP)
            {
                return true;
            }
        }

        return false;
    }

    // The block's own shuffle, never mended, so the seam of the next block can be worked out alone.
    private int[] Shuffled(long block)
    {
        var n = layoutCounts.Length;
        var order = new int[n];
        for (var i = 0; i < n; i++)
        {
            order[i] = i;
        }

        var state = salt ^ unchecked((ulong)block * 0x9E37_79B9_7F4A_7C15UL);
        for (var i = n - 1; i > 0; i--)
        {
            state = Mix(state + 0x9E37_79B9_7F4A_7C15UL);
            var j = (int)(state % (ulong)(i + 1));
            (order[i], order[j]) = (order[j], order[i]);
        }

        return order;
    }

    // SplitMix64's finaliser.
    private static ulong Mix(ulong z)
    {
        z = (z ^ (z >> 30)) * 0xBF58_476D_1CE4_E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D0_49BB_1331_11EBUL;
        return z ^ (z >> 31);
    }
}
