using System.Numerics;

namespace Tovalen.Game.GameScreen;

/// <summary>
/// Where the game screen's elements go for one device: the element scale and the heights, in world units of
/// the main camera (y up, centred on the origin). Upright screens stack picture A above picture B by the
/// game's own formulas (<see cref="Calculate"/>); wide screens put them side by side (<see cref="CalculateLandscape"/>).
/// </summary>
internal readonly record struct GameScreenLayout(float bannerReserve, float scale, float clockY, float heartsY, float levelNumY, float picturesY)
{
    public const float PICTURES_SCALE_FACTOR = 1.587f;
    public const float SCALE_PER_CAMERA_WIDTH = 0.0625f;
    public const float LAYOUT_HEIGHT_UNITS = 23.6f;
    public const float CLOCK_OFFSET = 0.46f;
    public const float HEARTS_OFFSET = 0.5f;
    public const float LEVEL_NUM_BELOW_CLOCK = 1.2f;
    public const float LEVEL_NUM_X_INSET = 0.45f;
    public const float CHECKMARKS_BELOW_CLOCK = 0.85f;
    public const float PICTURES_ABOVE_BANNER = 13.000239f;
    public const float PICTURES_BELOW_HEADER = 10.8f;
    public const float CHEERS_ABOVE_PICTURES = 9.76024f;
    public const float HINT_BELOW_PICTURES = 11.26024f;

    // Wide screens: the element scale follows the smaller side, the pictures fill what the band under the
    // header, the hint button and the banner leave.
    public const float LANDSCAPE_SCALE_PER_CAMERA_WIDTH = 0.03125f;
    public const float LANDSCAPE_SCALE_PER_CAMERA_HEIGHT = 0.0556f;

    /// <summary>The clock, level number and checkmarks' band under the header, as in the upright layout (element units).</summary>
    public const float LANDSCAPE_BAND_BELOW_HEADER = 2.15f;

    /// <summary>Room for the hint button under the pictures (element units): its height and a gap either side.</summary>
    public const float LANDSCAPE_HINT_BAND = 2f;
    public const float LANDSCAPE_HINT_BELOW_PICTURES = 1f;
    public const float LANDSCAPE_CHEERS_BELOW_PICTURES_TOP = 1.6f;

    /// <summary>Space kept above the banner and beside the screen's edges (world units).</summary>
    public const float LANDSCAPE_BANNER_GAP = 0.15f;
    public const float LANDSCAPE_SIDE_MARGIN = 0.35f;

    /// <summary>Group units between the two pictures' edges when side by side.</summary>
    public const float LANDSCAPE_PANEL_GAP = 0.45f;

    /// <summary>A display panel with its frame, in group units.</summary>
    public const float PANEL_WIDTH = 9.45f;
    public const float PANEL_HEIGHT = 5.4f;
    public const float PANEL_FRAME = 0.16f;

    /// <summary>Density-independent units per inch: the adaptive banner's height is given in them.</summary>
    public const float DP_PER_INCH = 160f;
    public const float PIXELS_PER_UNIT = 100f;

    /// <summary>Panel A's place in the display group when stacked (panel B is mirrored through the centre).</summary>
    public static readonly Vector3 PORTRAIT_PANEL_A_POSITION = new(0f, 2.75f, 0f);

    /// <summary>The display panels' uniform scale.</summary>
    public float picturesScale { get; init; }

    public float cheersY { get; init; }

    public float hintButtonY { get; init; }

    public float checkmarksY => clockY - CHECKMARKS_BELOW_CLOCK * scale;

    /// <summary>Picture A's local position in the display group; picture B sits at its negation.</summary>
    public Vector3 panelAPosition { get; init; }

    /// <summary>Laid out for a wide screen, the pictures side by side.</summary>
    public bool isLandscape { get; init; }

    /// <summary>
    /// Works the layout out from the screen's dots per inch, the adaptive banner's height (dp), the camera's
    /// half extents and the header's and safe area's lower edges (world y).
    /// </summary>
    public static GameScreenLayout Calculate(float dpi, float bannerHeight, float camWidth, float camHalfHeight, float headerEndYPos, float safeAreaEndYPos, bool isHeartMode)
    {
        var d = dpi / 100f;
        var reserve = d * 0.3f + d * (bannerHeight / 100f) - (camHalfHeight - safeAreaEndYPos);
        var s = MathF.Min(1f, MathF.Min(camWidth * SCALE_PER_CAMERA_WIDTH, (headerEndYPos + MathF.Abs(safeAreaEndYPos) - reserve) / LAYOUT_HEIGHT_UNITS));
        var clockY = headerEndYPos - CLOCK_OFFSET * s;
        var heartsY = headerEndYPos + HEARTS_OFFSET * s;
        var levelNumY = isHeartMode ? clockY - LEVEL_NUM_BELOW_CLOCK * s : clockY;

        // Lowest place that clears the banner, highest below the header; 0 when the screen allows it.
        var f = reserve + PICTURES_ABOVE_BANNER * s - camHalfHeight;
        var g = headerEndYPos - PICTURES_BELOW_HEADER * s;
        var low = MathF.Min(f, g);
        var p = low > 0f ? low : g < 0f ? g : 0f;
        return new GameScreenLayout(reserve, s, clockY, heartsY, levelNumY, p)
        {
            picturesScale = s * PICTURES_SCALE_FACTOR,
            cheersY = p + CHEERS_ABOVE_PICTURES * s,
            hintButtonY = p - HINT_BELOW_PICTURES * s,
            panelAPosition = PORTRAIT_PANEL_A_POSITION,
        };
    }

    /// <summary>
    /// The wide layout: picture A left of picture B, as large as the width and the height between the band under
    /// the header and the hint button above the banner allow; the clock, hearts, level number and checkmarks keep
    /// their upright places under the header. The banner reserve here is the banner's own height (its dp at the
    /// screen's density) over the safe area's lower edge.
    /// </summary>
    public static GameScreenLayout CalculateLandscape(
        float dpi, float bannerHeight, float camWidth, float camHalfHeight, float headerEndYPos, float safeAreaEndYPos, bool isHeartMode)
    {
        var camHeight = 2f * camHalfHeight;
        var s = MathF.Min(1f, MathF.Min(camWidth * LANDSCAPE_SCALE_PER_CAMERA_WIDTH, camHeight * LANDSCAPE_SCALE_PER_CAMERA_HEIGHT));
        var clockY = headerEndYPos - CLOCK_OFFSET * s;
        var heartsY = headerEndYPos + HEARTS_OFFSET * s;
        var levelNumY = isHeartMode ? clockY - LEVEL_NUM_BELOW_CLOCK * s : clockY;

        // The safe area's lower edge sits camHalfHeight - safeAreaEndYPos above the screen's (see the header's measure).
        var bottomInset = camHalfHeight - safeAreaEndYPos;
        var reserve = bannerHeight * dpi / DP_PER_INCH / PIXELS_PER_UNIT + LANDSCAPE_BANNER_GAP;
        var floor = -camHalfHeight + bottomInset + reserve;
        var top = headerEndYPos - LANDSCAPE_BAND_BELOW_HEADER * s;
        var bottom = floor + LANDSCAPE_HINT_BAND * s;

        var groupWidth = 2f * (PANEL_WIDTH + 2f * PANEL_FRAME) + LANDSCAPE_PANEL_GAP;
        var groupHeight = PANEL_HEIGHT + 2f * PANEL_FRAME;
        var k = MathF.Max(0.01f, MathF.Min((camWidth - 2f * LANDSCAPE_SIDE_MARGIN) / groupWidth, (top - bottom) / groupHeight));

        // Spare height goes above and below the pictures and the hint button together, so they stay one group.
        var used = groupHeight * k + LANDSCAPE_HINT_BAND * s;
        var spare = MathF.Max(0f, top - floor - used);
        var p = top - spare * 0.5f - groupHeight * k * 0.5f;
        var halfPictures = groupHeight * k * 0.5f;
        var ax = -(PANEL_WIDTH * 0.5f + PANEL_FRAME + LANDSCAPE_PANEL_GAP * 0.5f);
        return new GameScreenLayout(reserve, s, clockY, heartsY, levelNumY, p)
        {
            picturesScale = k,
            cheersY = p + halfPictures - LANDSCAPE_CHEERS_BELOW_PICTURES_TOP * s,
            hintButtonY = p - halfPictures - LANDSCAPE_HINT_BELOW_PICTURES * s,
            panelAPosition = new Vector3(ax, 0f, 0f),
            isLandscape = true,
        };
    }
}
