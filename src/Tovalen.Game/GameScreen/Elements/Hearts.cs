using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Game.Data;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>Heart mode's three lives on screen, left to right, drawn from a <see cref="LevelHearts"/>.</summary>
internal sealed class Hearts : Component
{
    public const int HEART_COUNT = LevelHearts.HEART_COUNT;
    public const float HEART_SPACING = 1.3f;

    private readonly List<Heart> hearts = new();
    private readonly ObjectTemplate<HeartParts> heartTemplate;
    private readonly DataManager dataManager;
    private readonly LevelHearts levelHearts;
    private readonly Action<int> onHeartChanged;

    /// <summary>The three hearts, left to right.</summary>
    public IReadOnlyList<Heart> heartList => hearts;

    public bool isInfinite => levelHearts.isInfinite;

    /// <summary>Creates the three hearts at x = -1.3, 0 and 1.3, drawing <paramref name="levelHearts"/>.</summary>
    public Hearts(HeartsParts parts, LevelHearts levelHearts, DataManager dataManager)
    {
        heartTemplate = parts.HeartTemplate;
        this.dataManager = dataManager;
        this.levelHearts = levelHearts;
        onHeartChanged = OnHeartChanged;
        levelHearts.HeartChanged += onHeartChanged;
    }

    protected override void OnAdded()
    {
        for (var i = 0; i < HEART_COUNT; i++)
        {
            var heartParts = heartTemplate.Instantiate(Owner);
            var heart = heartParts.Heart;
            heart.Owner.LocalPosition = new Vector3((i - 1) * HEART_SPACING, 0f, 0f);
            hearts.Add(heart);
        }
    }

    /// <summary>Fills every heart, last to first, and lifts the level-1 rule.</summary>
    public void Clear() => levelHearts.Clear();

    /// <summary>Level 1 cannot lose hearts.</summary>
    public void StartLevel() => levelHearts.StartLevel(dataManager.GetLevelNum());

    /// <summary>The wrong-tap penalty: empties the rightmost full heart; losing the leftmost ends the level.</summary>
    public void DecreaseHeart() => levelHearts.DecreaseHeart();

    /// <summary>The hearts-out reward: fills the leftmost empty heart.</summary>
    public void RestoreHeart() => levelHearts.RestoreHeart();

    private void OnHeartChanged(int index) => hearts[index].SetIsEmpty(levelHearts.IsEmpty(index));
}
