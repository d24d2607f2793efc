using Tovalen.LevelGen.Differences;

namespace Tovalen.LevelGen.Generation;

/// <summary>
/// How big the changes of one level are. Everything eases from the easy start (difficulty 0) to the
/// subtlest changes (difficulty 1); none of them may go below the visibility floor.
/// </summary>
public sealed class DifficultyProfile
{
    private DifficultyProfile(float difficulty, bool isEasy)
    {
        Difficulty = difficulty;
        IsEasy = isEasy;
    }

    public float Difficulty { get; }

    /// <summary>The first levels: big objects and only removals, additions and big recolours.</summary>
    public bool IsEasy { get; }

    /// <summary>Growth factor of a resize (a shrink divides by it).</summary>
    public float ResizeFactor => Lerp(1.5f, 1.25f);

    /// <summary>How far a moved object travels, in picture pixels.</summary>
    public float MoveDistance => Lerp(44f, 30f);

    /// <summary>How far a rotated object turns, in degrees.</summary>
    public float RotationDegrees => Lerp(55f, 25f);

    /// <summary>The least lightness step (CIE L*) of a recolour.</summary>
    public float MinLightnessStep => Lerp(40f, 25f);

    /// <summary>The least size (the larger side of its box, in picture pixels) of an object that may change.</summary>
    public float MinItemSize => Lerp(60f, 28f);

    /// <summary>
    /// The least number of visibly changed pixels this level asks of a difference of a kind; never below
    /// the floor. A detail is a small part of an object by nature, so it gets a lower bar of its own, which
    /// only later levels bring within reach of most details.
    /// </summary>
    public int MinVisiblePixelsOf(DifferenceKind kind) => kind == DifferenceKind.DetailChanged
        ? (int)Lerp(800f, VisibilityFloor.MIN_VISIBLE_PIXELS + 50)
        : (int)Lerp(1400f, VisibilityFloor.MIN_VISIBLE_PIXELS + 100);

    public static DifficultyProfile ForLevel(int level) => new(LevelRules.Difficulty(level), LevelRules.IsEasy(level));

    /// <summary>How often a kind is tried relative to the others; 0 for kinds this level does not use.</summary>
    public float Weight(DifferenceKind kind)
    {
        if (IsEasy)
        {
            return kind switch
            {
                DifferenceKind.Removed or DifferenceKind.Added => 3f,
                DifferenceKind.Swapped => 2f,
                DifferenceKind.Recoloured => 1.5f,
                _ => 0f,
            };
        }

        return kind switch
        {
            DifferenceKind.Removed or DifferenceKind.Added => Lerp(2.5f, 1.2f),
            DifferenceKind.Swapped => Lerp(2f, 1.5f),
            DifferenceKind.Recoloured => 1.2f,
            DifferenceKind.Resized => Lerp(1.5f, 1f),
            DifferenceKind.Moved => Lerp(1.5f, 0.8f),
            DifferenceKind.Mirrored or DifferenceKind.Rotated => 1.2f,
            DifferenceKind.DetailChanged => Lerp(1.5f, 4f),
            _ => 0f,
        };
    }

    private float Lerp(float easy, float hard) => easy + ((hard - easy) * Difficulty);
}
