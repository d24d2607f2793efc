using Tovalen.Engine.Core;
using Tovalen.Engine.UI;

namespace Tovalen.Game.Core;

/// <summary>Owns the canvas that holds every screen-space screen.</summary>
internal sealed class CanvasUIManager : Behaviour
{
#pragma warning disable IDE1006 // shared name
    public Canvas canvas { get; }
#pragma warning restore IDE1006

    /// <summary>Takes the canvas the builder made, with the scale it gave it.</summary>
    public CanvasUIManager(Canvas canvas) => this.canvas = canvas;
}
