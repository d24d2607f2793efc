using System.Globalization;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Data;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>The level number in the header: the number the player knows, not the asset level.</summary>
internal sealed class LevelNumIndicator : Component
{
    private readonly DataManager dataManager;

    public TextLabel levelNumText { get; }

    public LevelNumIndicator(LevelNumIndicatorParts parts, DataManager dataManager)
    {
        levelNumText = parts.LevelNumText;
        this.dataManager = dataManager;
    }

    public void Clear() => levelNumText.Text = "";

    /// <summary>Shows the saved level number in decimal.</summary>
    public void StartLevel() => levelNumText.Text = dataManager.GetLevelNum().ToString(CultureInfo.InvariantCulture);
}
