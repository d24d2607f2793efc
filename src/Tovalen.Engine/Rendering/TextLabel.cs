using Tovalen.Engine.Core;

namespace Tovalen.Engine.Rendering;

/// <summary>
/// A text. Under a canvas it fills its object's rectangle; in the world it is centred on its object,
/// with 100 pixels to a unit. Shaped and rasterised by the host, and cached until something changes.
/// </summary>
public sealed class TextLabel : Component
{
    private string text = "";
    private FontAsset? font;
    private float fontSize = 40f;
    private int wrapWidth;
    private TextAlignment alignment = TextAlignment.Center;

    public string Text
    {
        get => text;
        set => Set(ref text, value ?? "");
    }

    public FontAsset? Font
    {
        get => font;
        set => Set(ref font, value);
    }

    /// <summary>Size in pixels of the virtual screen.</summary>
    public float FontSize
    {
        get => fontSize;
        set => Set(ref fontSize, value);
    }

    /// <summary>Wrap width in pixels for world texts; 0 keeps one line. Canvas texts wrap at their rectangle.</summary>
    public int WrapWidth
    {
        get => wrapWidth;
        set => Set(ref wrapWidth, value);
    }

    public TextAlignment Alignment
    {
        get => alignment;
        set => Set(ref alignment, value);
    }

    /// <summary>
    /// For a one-line world text that changes often from a few characters, as a countdown's digits: each
    /// character is rasterised once (per font and size) and the text is drawn as one quad per character, so a
    /// new text costs no rasterising. Characters sit side by side at their own advance, without kerning,
    /// and characters that draw nothing (spaces) take no room; canvas texts ignore it.
    /// </summary>
    public bool CachesCharacters { get; set; }

    /// <summary>Tint; texts are rasterised white and coloured when drawn, so colour changes are free.</summary>
    public Color Color { get; set; } = Color.WHITE;

    public int SortingOrder { get; set; }

    /// <summary>Grows whenever the shape of the text changes; caches compare it.</summary>
    public int Version { get; private set; }

    private void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Version++;
        }
    }
}
