/*
 * Picks up the canvas from its own scene object when added, so that the coordinator can read its
 * scale factor while setting up the header.
 */
using Tovalen.Engine.Core;
using Tovalen.Engine.UI;

namespace Tovalen.Game.Core;

/// <summary>Owns the canvas that holds every screen-space screen.</summary>
public sealed class CanvasUIManager : Behaviour
{
#pragma warning disable IDE1006 // shared name
    public MainManager mainManager { get; private set; } = null!;
#pragma warning restore IDE1006

    public Canvas canvas = null!;

    public void Init(MainManager owner) => mainManager = owner;

    protected override void OnAdded() => canvas = Owner.RequireComponent<Canvas>();
}
