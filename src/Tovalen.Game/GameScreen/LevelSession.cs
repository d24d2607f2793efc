using System.Numerics;
using Tovalen.Content;

namespace Tovalen.Game.GameScreen;

/// <summary>
/// One level's rules, apart from how the screen shows them: the differences still to find and the hit test, the
/// hint, the clock or the hearts with a wrong tap's cost, and the level's end, raised as <see cref="Won"/> or
/// <see cref="Lost"/>. Positions are picture pixels (945 x 540, origin top-left, y down).
/// </summary>
internal sealed class LevelSession
{
    /// <summary>
    /// A tap this close to a difference's centre, in picture pixels, finds it; the radius is fixed in the picture, so
    /// on screen it grows with the zoom. The level generator keeps every change inside it.
    /// </summary>
    public const float HIT_RADIUS_PIXELS = DifferenceHit.HIT_RADIUS_PIXELS;

    private readonly List<Vector2> differences = new();
    private readonly Func<int, int> pickRandomIndex;

    /// <param name="pickRandomIndex">A uniformly random index from 0 to the count given, exclusive: the draw for a hint on any remaining difference.</param>
    public LevelSession(Func<int, int> pickRandomIndex)
    {
        this.pickRandomIndex = pickRandomIndex;
        Clock.TimesUp += RaiseLost;
        Hearts.HeartsOut += RaiseLost;
    }

    public LevelClock Clock { get; } = new();

    public LevelHearts Hearts { get; } = new();

    /// <summary>Wrong taps cost hearts rather than time; chosen once for the whole run.</summary>
    public bool isHeartModeActive { get; private set; }

    /// <summary>The differences not yet found in this level, in file order.</summary>
    public IReadOnlyList<Vector2> differencesLeft => differences;

    /// <summary>A hint is showing; the next find ends it.</summary>
    public bool isHintActive { get; private set; }

    /// <summary>
    /// A difference was found: its stored centre, and whether a hint was showing just before (the find ended it).
    /// Raised before <see cref="Won"/>, so a last find is shown before the level ends.
    /// </summary>
    public event Action<Vector2, bool>? DifferenceFound;

    /// <summary>The last difference was found.</summary>
    public event Action? Won;

    /// <summary>The time ran out or the last heart was lost.</summary>
    public event Action? Lost;

    /// <summary>Calm mode: the clock stands still, no heart is lost and a miss costs nothing.</summary>
    public bool isCalm { get; private set; }

    public void SetIsHeartModeActive(bool isHeartMode) => isHeartModeActive = isHeartMode;

    /// <summary>Turns calm mode on or off for the level in play; the clock and the hearts keep what they had.</summary>
    public void SetIsCalm(bool on)
    {
        isCalm = on;
        Clock.SetIsCalm(on);
    }

    /// <summary>Takes a fresh copy of the level's positions, so a restarted level gets every difference back; no hint.</summary>
    public void StartLevel(IReadOnlyList<Vector2> positions)
    {
        differences.Clear();
        for (var i = 0; i < positions.Count; i++)
        {
            differences.Add(positions[i]);
        }

        isHintActive = false;
    }

    public void Clear()
    {
        differences.Clear();
        isHintActive = false;
    }

    /// <summary>
    /// The hit test: the first remaining difference in file order (not the nearest) within
    /// <see cref="HIT_RADIUS_PIXELS"/> of <paramref name="picturePoint"/> is found and taken off the list, and a
    /// showing hint ends, whichever difference it marked. <see cref="DifferenceFound"/> follows, then
    /// <see cref="Won"/> if none is left.
    /// </summary>
    public bool TryFindDifferenceAt(Vector2 picturePoint, out Vector2 found)
    {
        for (var i = 0; i < differences.Count; i++)
        {
            if (Vector2.Distance(differences[i], picturePoint) > HIT_RADIUS_PIXELS)
            {
                continue;
            }

            found = differences[i];
            differences.RemoveAt(i);
            var wasHintActive = isHintActive;
            isHintActive = false;
            DifferenceFound?.Invoke(found, wasHintActive);
            if (differences.Count == 0)
            {
                Won?.Invoke();
            }

            return true;
        }

        found = Vector2.Zero;
        return false;
    }

    public bool CheckIfAllItemsFound() => differences.Count == 0;

    public int GetItemsRemainingCount() => differences.Count;

    /// <summary>One hint at a time, and only while a difference is left to show.</summary>
    public bool CheckIfShowHintAllowed() => !isHintActive && differences.Count > 0;

    /// <summary>
    /// Starts a hint on the difference at <paramref name="itemPosListIndex"/>, or on a random remaining one for −1,
    /// and gives its position; false, and no hint, when none is left.
    /// </summary>
    public bool TryShowHint(int itemPosListIndex, out Vector2 position)
    {
        if (differences.Count == 0)
        {
            position = Vector2.Zero;
            return false;
        }

        isHintActive = true;
        var index = itemPosListIndex == -1 ? pickRandomIndex(differences.Count) : itemPosListIndex;
        position = differences[index];
        return true;
    }

    /// <summary>A wrong tap's cost: nothing in calm mode, one heart in heart mode, otherwise 30 seconds of the clock.</summary>
    public void DecreaseTimeOrHeart()
    {
        if (isCalm)
        {
            return;
        }

        if (isHeartModeActive)
        {
            Hearts.DecreaseHeart();
        }
        else
        {
            Clock.DecreaseTime();
        }
    }

    private void RaiseLost() => Lost?.Invoke();
}
