namespace Tovalen.Game.GameScreen;

/// <summary>
/// Where the game screen's elements go for one device: the element scale and the heights, in world units of
/// the main camera (y up, centred on the origin).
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

    /// <summary>The display panels' uniform scale.</summary>
    public float picturesScale => scale * PICTURES_SCALE_FACTOR;

    public float cheersY => picturesY + CHEERS_ABOVE_PICTURES * scale;

    public float hintButtonY => picturesY - HINT_BELOW_PICTURES * scale;

    public float checkmarksY => clockY - CHECKMARKS_BELOW_CLOCK * scale;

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
        return new GameScreenLayout(reserve, s, clockY, heartsY, levelNumY, p);
    }
}
