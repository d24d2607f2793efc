using Tovalen.Engine.Core;
using Tovalen.Engine.UI;

namespace Tovalen.Game.Core;

/// <summary>Owns the canvas that holds every screen-space screen.</summary>
internal sealed class CanvasUIManager : Behaviour
{
#pragma warning disable IDE1006 // shared name
    public Canvas canvas { get; private set; } = null!;
#pragma warning restore IDE1006

    /// <summary>The canvas keeps the scale the builder gave it; nothing to take here.</summary>
    public void Init()
    {
    }

    protected override void OnAdded() => canvas = Owner.RequireComponent<Canvas>();
}
