namespace Tovalen.Game.GameScreen;

/// <summary>
/// Heart mode's three lives, apart from their drawing, left to right: a wrong tap empties the rightmost full
/// one, and losing the leftmost puts the hearts out. Level 1 cannot lose any.
/// </summary>
internal sealed class LevelHearts
{
    public const int HEART_COUNT = 3;

    /// <summary>The level on which no heart can be lost.</summary>
    public const int FREE_LEVEL = 1;

    private readonly bool[] isEmptyByIndex = new bool[HEART_COUNT];

    public bool isInfinite { get; private set; }

    /// <summary>The heart at this index (0 is the leftmost) was filled or emptied.</summary>
    public event Action<int>? HeartChanged;

    /// <summary>The leftmost heart was lost; raised after its <see cref="HeartChanged"/>.</summary>
    public event Action? HeartsOut;

    public bool IsEmpty(int index) => isEmptyByIndex[index];

    public void StartLevel(int levelNum) => isInfinite = levelNum == FREE_LEVEL;

    /// <summary>Fills every heart, last to first (each one reported), and lifts the level-1 rule.</summary>
    public void Clear()
    {
        for (var i = HEART_COUNT - 1; i >= 0; i--)
        {
            isEmptyByIndex[i] = false;
            HeartChanged?.Invoke(i);
        }

        isInfinite = false;
    }

    /// <summary>A wrong tap: empties the rightmost full heart; emptying the leftmost puts the hearts out. Nothing when none is full.</summary>
    public void DecreaseHeart()
    {
        if (isInfinite)
        {
            return;
        }

        for (var i = HEART_COUNT - 1; i >= 0; i--)
        {
            if (isEmptyByIndex[i])
            {
                continue;
            }

            isEmptyByIndex[i] = true;
            HeartChanged?.Invoke(i);
            if (i == 0)
            {
                HeartsOut?.Invoke();
            }

            return;
        }
    }

    /// <summary>A heart won back: fills the leftmost empty one; nothing when all are full.</summary>
    public void RestoreHeart()
    {
        for (var i = 0; i < HEART_COUNT; i++)
        {
            if (isEmptyByIndex[i])
            {
                isEmptyByIndex[i] = false;
                HeartChanged?.Invoke(i);
                return;
            }
        }
    }
}
