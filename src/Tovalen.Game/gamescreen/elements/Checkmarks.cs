using System.Numerics;
using Tovalen.Engine.Core;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>The row of one checkmark per difference, right-aligned, growing to the left.</summary>
public sealed class Checkmarks : Component
{
    public const float FIRST_X = -0.35f;
    public const float SPACING = 1f;

    public ObjectTemplate checkmarkTemplate = null!;
    public GameScreenManager gameScreenManager = null!;
    public List<Checkmark>? checkmarkList;

    // The picture panels' count of differences left (PicSourcePanels.GetItemsRemainingCount).
    private Func<int> picSourcePanels = null!;

    /// <summary><paramref name="getItemsRemainingCount"/> answers how many differences the level has left.</summary>
    public void Init(GameScreenManager gameScreenManager, Func<int> getItemsRemainingCount)
    {
        this.gameScreenManager = gameScreenManager;
        picSourcePanels = getItemsRemainingCount;
    }

    /// <summary>Builds one checkmark per difference; run after the pictures' level has started.</summary>
    public void StartLevel()
    {
        Clear();
        var n = picSourcePanels();
        checkmarkList = new List<Checkmark>(n);
        for (var i = 0; i < n; i++)
        {
            var obj = checkmarkTemplate.Instantiate(Owner);
            var checkmark = obj.RequireComponent<Checkmark>();
            checkmark.Init(this);
            obj.LocalPosition = new Vector3(FIRST_X - i * SPACING, 0f, 0f);
            checkmarkList.Add(checkmark);
        }
    }

    /// <summary>Destroys the row.</summary>
    public void Clear()
    {
        if (checkmarkList == null)
        {
            return;
        }

        foreach (var checkmark in checkmarkList)
        {
            checkmark.Owner.Destroy();
        }

        checkmarkList = null;
    }

    /// <summary>Ticks the leftmost open checkmark and returns its world position; (0, 0) when all are ticked.</summary>
    public Vector2 SetOneAsCheckedAndReturnPos()
    {
        if (checkmarkList == null)
        {
            return Vector2.Zero;
        }

        for (var i = checkmarkList.Count - 1; i >= 0; i--)
        {
            var checkmark = checkmarkList[i];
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
