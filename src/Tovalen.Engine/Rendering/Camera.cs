using System.Numerics;
using Tovalen.Engine.Core;

namespace Tovalen.Engine.Rendering;

/// <summary>
/// An orthographic camera centred on its object. Without a target it draws to the virtual screen;
/// with one it draws into that render texture, before the screen's cameras.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>Width over height; set from the target (or screen) when the camera is set up.</summary>
    public float Aspect { get; set; } = 1f;

    public IRenderTexture? TargetTexture { get; set; }

    public Color BackgroundColor { get; set; } = Color.BLACK;

    /// <summary>Cameras draw in ascending depth.</summary>
    public int Depth { get; set; }

    /// <summary>Bit mask of the layers drawn; all by default.</summary>
    public int CullingMask { get; set; } = -1;

    public bool ClearsBackground { get; set; } = true;

    /// <summary>
    /// For a camera with a render texture: world drawables of this sorting order and above are drawn over the
    /// texture where the screen shows it, clipped to it, instead of into it, so the texture is drawn again only
    /// when what lies under them changes. Null draws everything into the texture.
    /// </summary>
    public int? ScreenOverlayFromOrder { get; set; }

    /// <summary>
    /// For a camera whose overlays go on the screen (<see cref="ScreenOverlayFromOrder"/>): the framing its texture is
    /// filmed at. While the camera's own view lies inside it, a pan or a zoom only changes which part of the texture
    /// the screen shows, and how large, so the texture is filmed again only when what lies under the overlays
    /// changes. A view reaching outside it, or a texture not shown plainly, is filmed as the camera sees it. Null
    /// always films the camera's view.
    /// </summary>
    public CameraFraming? Film { get; set; }

    /// <summary>The film's centre in world units, for a camera with <see cref="Film"/>.</summary>
    internal Vector3 FilmCentre(in CameraFraming film)
        => Owner.Parent == null ? film.LocalPosition : Vector3.Transform(film.LocalPosition, Owner.Parent.WorldMatrix);

    /// <summary>Pixel size of what the camera draws into.</summary>
    public Vector2 PixelSize(ScreenInfo screen)
        => TargetTexture != null ? new Vector2(TargetTexture.Width, TargetTexture.Height) : new Vector2(screen.Width, screen.Height);

    /// <summary>Visible width and height in world units.</summary>
    public Vector2 ViewSize => new(OrthographicSize * 2f * Aspect, OrthographicSize * 2f);

    /// <summary>A point of the camera's pixels (origin lower left, y up) in world units; z is kept.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screenPoint, ScreenInfo screen)
    {
        var size = PixelSize(screen);
        var view = ViewSize;
        var centre = Owner.Position;
        return new Vector3(
            centre.X + (screenPoint.X / size.X - 0.5f) * view.X,
            centre.Y + (screenPoint.Y / size.Y - 0.5f) * view.Y,
            screenPoint.Z);
    }

    /// <summary>A world point in the camera's pixels (origin lower left, y up).</summary>
    public Vector2 WorldToScreenPoint(Vector3 worldPoint, ScreenInfo screen)
    {
        var size = PixelSize(screen);
        var view = ViewSize;
        var centre = Owner.Position;
        return new Vector2(
            ((worldPoint.X - centre.X) / view.X + 0.5f) * size.X,
            ((worldPoint.Y - centre.Y) / view.Y + 0.5f) * size.Y);
    }

    /// <summary>Whether the camera draws objects of this layer.</summary>
    public bool SeesLayer(int layer) => (CullingMask & (1 << layer)) != 0;
}
