using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Game.Data;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>Heart mode's three lives on screen, left to right, drawn from a <see cref="LevelHearts"/>.</summary>
public sealed class Hearts : Component
{
    public const int HEART_COUNT = LevelHearts.HEART_COUNT;
    public const float HEART_SPACING = 1.3f;

    public ObjectTemplate heartTemplate = null!;
    public GameScreenManager gameScreenManager = null!;
    public DataManager dataManager = null!;
    public readonly List<Heart> heartList = new();

    private LevelHearts levelHearts = null!;
    private Action<int>? onHeartChanged;

    public bool isInfinite => levelHearts.isInfinite;

    /// <summary>Creates the three hearts at x = -1.3, 0 and 1.3, drawing <paramref name="hearts"/>.</summary>
    public void Init(GameScreenManager gameScreenManager, DataManager dataManager, LevelHearts hearts)
    {
        this.gameScreenManager = gameScreenManager;
        this.dataManager = dataManager;
        onHeartChanged ??= OnHeartChanged;
        if (levelHearts != null)
        {
            levelHearts.HeartChanged -= onHeartChanged;
        }

        levelHearts = hearts;
        levelHearts.HeartChanged += onHeartChanged;
        foreach (var heart in heartList)
        {
            heart.Owner.Destroy();
        }

        heartList.Clear();
        for (var i = 0; i < HEART_COUNT; i++)
        {
            var obj = heartTemplate.Instantiate(Owner);
            obj.LocalPosition = new Vector3((i - 1) * HEART_SPACING, 0f, 0f);
            var heart = obj.RequireComponent<Heart>();
            heart.Init(this);
            heartList.Add(heart);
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

    private void OnHeartChanged(int index) => heartList[index].SetIsEmpty(levelHearts.IsEmpty(index));
}
