/*
 * Checks both directions between picture pixels, with y pointing down, and panel units, with y up
 * and zero at the picture's centre; 100 pixels make one unit, so x 100 gives (100 - 472.5) / 100 =
 * -3.725.
 */
using System.Numerics;
using Tovalen.Game.Assets;

namespace Tovalen.Game.Tests.Assets;

public sealed class PictureCoordinatesTests
{
    private const float TOLERANCE = 1e-4f;

    [Theory]
    [InlineData(472.5f, 270f, 0f, 0f)]
    [InlineData(100f, 200f, -3.725f, 0.7f)]
    [InlineData(500.5f, 40f, 0.28f, 2.3f)]
    [InlineData(0f, 0f, -4.725f, 2.7f)]
    [InlineData(945f, 540f, 4.725f, -2.7f)]
    public void Picture_pixels_and_panel_units_convert_both_ways(float px, float py, float ux, float uy)
    {
        var panel = PictureCoordinates.PictureToPanel(new Vector2(px, py));
        Assert.Equal(ux, panel.X, TOLERANCE);
        Assert.Equal(uy, panel.Y, TOLERANCE);

        var picture = PictureCoordinates.PanelToPicture(new Vector2(ux, uy));
        // A hundred times looser than TOLERANCE, matching the scale.
        Assert.Equal(px, picture.X, 1e-2f);
        Assert.Equal(py, picture.Y, 1e-2f);
    }
}
