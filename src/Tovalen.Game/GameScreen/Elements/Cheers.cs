using Tovalen.Engine.Core;
using Tovalen.Engine.Randomness;
using Tovalen.Game.Core;
using Tovalen.Game.Services;

namespace Tovalen.Game.GameScreen.Elements;

/// <summary>Now and then a find is cheered with a picture and a sound, by the "cheers_percent" chance.</summary>
internal sealed class Cheers : Component
{
    private readonly ElementPool<CheerParts> cheerPool;
    private readonly FirebaseManager firebaseManager;
    private readonly AudioManager audioManager;
    private readonly IRandomSource random;

    public Cheers(CheersParts parts, FirebaseManager firebaseManager, AudioManager audioManager, IRandomSource random)
    {
        cheerPool = new ElementPool<CheerParts>(parts.CheerTemplate, static cheer => cheer.Cheer.Owner);
        this.firebaseManager = firebaseManager;
        this.audioManager = audioManager;
        this.random = random;
    }

    /// <summary>A find without a hint: cheers when a draw from 1 to 100 is at most the percentage.</summary>
    public void OnItemFound()
    {
        var p = firebaseManager.RemoteConfigGetLongValue(RemoteConfigKeys.FRBS_REMOTE_CONFIG_KEY_CHEERS_FREQUENCY_PERCENT);
        var r = random.Range(1f, 100f);
        if (r > p)
        {
            return;
        }

        var parts = cheerPool.Take(Owner, out _);
        parts.Cheer.Play(parts, random, cheerPool);
        audioManager.PlayCheers();
    }
}
