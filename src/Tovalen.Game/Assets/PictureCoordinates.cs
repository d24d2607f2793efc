using System.Numerics;

namespace Tovalen.Game.Assets;

/// <summary>
/// Difference positions are stored in picture pixels (945 x 540, origin top left, y down); the picture panels
/// work in units of 100 pixels with the origin at the picture centre and y up.
/// </summary>
internal static class PictureCoordinates
{
    public const int PICTURE_WIDTH = 945;
    public const int PICTURE_HEIGHT = 540;
    public const float PIXELS_PER_UNIT = 100f;

    /// <summary>Half the picture's width in panel units (4.725).</summary>
    public const float HALF_WIDTH_UNITS = PICTURE_WIDTH / PIXELS_PER_UNIT / 2f;

    /// <summary>Half the picture's height in panel units (2.7).</summary>
    public const float HALF_HEIGHT_UNITS = PICTURE_HEIGHT / PIXELS_PER_UNIT / 2f;

    public static Vector2 PictureToPanel(Vector2 picture)
        => new(picture.X / PIXELS_PER_UNIT - HALF_WIDTH_UNITS, HALF_HEIGHT_UNITS - picture.Y / PIXELS_PER_UNIT);

    public static Vector2 PanelToPicture(Vector2 panel)
        => new((panel.X + HALF_WIDTH_UNITS) * PIXELS_PER_UNIT, MathF.Abs((panel.Y + HALF_HEIGHT_UNITS) * PIXELS_PER_UNIT - PICTURE_HEIGHT));
}
