using System.Globalization;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Data;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>The level number in the header: the number the player knows, not the asset level.</summary>
public sealed class LevelNumIndicator : Component
{
    public GameScreenManager gameScreenManager = null!;
    public DataManager dataManager = null!;
    public TextLabel levelNumText = null!;

    public void Init(GameScreenManager gameScreenManager, DataManager dataManager)
    {
        this.gameScreenManager = gameScreenManager;
        this.dataManager = dataManager;
        levelNumText = Owner.FindRequired("LevelNumText").RequireComponent<TextLabel>();
    }

    public void Clear() => levelNumText.Text = "";

    /// <summary>Shows the saved level number in decimal.</summary>
    public void StartLevel() => levelNumText.Text = dataManager.GetLevelNum().ToString(CultureInfo.InvariantCulture);
}
