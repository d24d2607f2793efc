using Tovalen.Engine.Core;
using Tovalen.Game.Core;

namespace Tovalen.Game.GameScreen;

/// <summary>The game screen: the two pictures, the clock or hearts, checkmarks, hints and feedback.</summary>
public sealed class GameScreenManager : Behaviour
{
    public MainManager mainManager = null!;
    public CameraManager cameraManager = null!;
    public bool isGameActive;
    public bool isInterstitialAdsSuppressed;
    public string currentTouchedObjectName = "";

    public void Init(MainManager owner)
    {
        mainManager = owner;
        cameraManager = owner.cameraManager;
        isGameActive = false;
        isInterstitialAdsSuppressed = false;
        currentTouchedObjectName = "";
        Owner.SetActive(false);
    }
}
