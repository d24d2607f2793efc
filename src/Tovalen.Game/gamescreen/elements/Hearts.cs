using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Game.Data;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>Heart mode's three lives, left to right; a wrong tap empties the rightmost full one.</summary>
public sealed class Hearts : Component
{
    public const int HEART_COUNT = 3;
    public const float HEART_SPACING = 1.3f;

    public ObjectTemplate heartTemplate = null!;
    public GameScreenManager gameScreenManager = null!;
    public DataManager dataManager = null!;
    public readonly List<Heart> heartList = new();
    public bool isInfinite;

    private Action onHeartsOut = null!;

    /// <summary>
    /// Creates the three hearts at x = -1.3, 0 and 1.3. <paramref name="onHeartsOut"/> runs when the last heart
    /// (the leftmost) is lost.
    /// </summary>
    public void Init(GameScreenManager gameScreenManager, DataManager dataManager, Action onHeartsOut)
    {
        this.gameScreenManager = gameScreenManager;
        this.dataManager = dataManager;
        this.onHeartsOut = onHeartsOut;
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

        isInfinite = false;
    }

    /// <summary>Fills every heart, last to first, and clears <see cref="isInfinite"/>.</summary>
    public void Clear()
    {
        for (var i = heartList.Count - 1; i >= 0; i--)
        {
            heartList[i].SetIsEmpty(false);
        }

        isInfinite = false;
    }

    /// <summary>Level 1 cannot lose hearts.</summary>
    public void StartLevel() => isInfinite = dataManager.GetLevelNum() == 1;

    /// <summary>The wrong-tap penalty: empties the rightmost full heart; losing the leftmost ends the level.</summary>
    public void DecreaseHeart()
    {
        if (isInfinite)
        {
            return;
        }

        for (var i = heartList.Count - 1; i >= 0; i--)
        {
            if (heartList[i].isEmpty)
            {
                continue;
            }

            heartList[i].SetIsEmpty(true);
            if (i == 0)
            {
                onHeartsOut();
            }

            return;
        }
    }

    /// <summary>The hearts-out reward: fills the leftmost empty heart.</summary>
    public void RestoreHeart()
    {
        foreach (var heart in heartList)
        {
            if (heart.isEmpty)
            {
                heart.SetIsEmpty(false);
                return;
            }
        }
    }
}
