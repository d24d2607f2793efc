using Tovalen.Engine.Core;

namespace Tovalen.Engine.Rendering;

/// <summary>
/// One texture per text label, rasterised again only when the label's version or its wrap width changes.
/// Textures go back to the factory when they are replaced, when the label is destroyed, or on release.
/// Labels that cache characters share one texture per character, font and size instead, kept until release.
/// </summary>
internal sealed class TextTextureCache
{
    private readonly ITextureFactory textures;
    private readonly ITextRasterizer rasterizer;
    private readonly Dictionary<TextLabel, CachedText> entries = new();
    private readonly List<TextLabel> gone = new();
    private readonly Dictionary<CharacterKey, CachedCharacter> characters = new();

    public TextTextureCache(ITextureFactory textures, ITextRasterizer rasterizer)
    {
        this.textures = textures;
        this.rasterizer = rasterizer;
    }

    public int Count => entries.Count;

    /// <summary>Textures refilled in place since <see cref="BeginFrame"/>: what was drawn with them has changed.</summary>
    public List<ITexture> Refilled { get; } = new();

    public void BeginFrame() => Refilled.Clear();

    /// <summary>The label's text at this wrap width (pixels, 0: one line), or null when there is nothing to draw.</summary>
    public CachedText? Get(TextLabel label, int wrapWidth)
    {
        if (label.Text.Length == 0)
        {
            Forget(label);
            return null;
        }

        if (!entries.TryGetValue(label, out var entry))
        {
            entry = new CachedText();
            entries.Add(label, entry);
        }

        if (!entry.IsRasterised || entry.Version != label.Version || entry.WrapWidth != wrapWidth)
        {
            Rasterise(label, wrapWidth, entry);
        }

        return entry.Texture != null ? entry : null;
    }

    /// <summary>One character of this font and size, rasterised on its first use.</summary>
    public CachedCharacter GetCharacter(FontAsset? font, float fontSize, char character)
    {
        var key = new CharacterKey(font, fontSize, character);
        if (!characters.TryGetValue(key, out var glyph))
        {
            glyph = RasteriseCharacter(key);
            characters.Add(key, glyph);
        }

        return glyph;
    }

    /// <summary>Releases the label's own texture, if it has one.</summary>
    public void Forget(TextLabel label)
    {
        if (entries.Remove(label, out var entry) && entry.Texture != null)
        {
            textures.Release(entry.Texture);
        }
    }

    /// <summary>Releases the textures of labels that were destroyed or emptied.</summary>
    public void ReleaseUnused()
    {
        foreach (var pair in entries)
        {
            var label = pair.Key;
            if (!label.IsAttached || label.Owner.IsDestroyed || label.Text.Length == 0)
            {
                gone.Add(label);
            }
        }

        for (var i = 0; i < gone.Count; i++)
        {
            Forget(gone[i]);
        }

        gone.Clear();
    }

    public void ReleaseAll()
    {
        foreach (var pair in entries)
        {
            if (pair.Value.Texture != null)
            {
                textures.Release(pair.Value.Texture);
            }
        }

        entries.Clear();
        foreach (var pair in characters)
        {
            if (pair.Value.Texture != null)
            {
                textures.Release(pair.Value.Texture);
            }
        }

        characters.Clear();
    }

    private CachedCharacter RasteriseCharacter(CharacterKey key)
    {
        var one = rasterizer.Rasterize(new TextRequest(new string(key.Character, 1), key.Font, key.FontSize, 0, TextAlignment.Left));
        if (one.Width <= 0 || one.Height <= 0)
        {
            return new CachedCharacter(null, 0, 0, 0);
        }

        // The advance is what a second copy adds; the rest of one copy's width is the bitmap's margin.
        var two = rasterizer.Rasterize(new TextRequest(new string(key.Character, 2), key.Font, key.FontSize, 0, TextAlignment.Left));
        var advance = Math.Clamp(two.Width - one.Width, 0, one.Width);
        return new CachedCharacter(textures.CreateTexture(one.Width, one.Height, one.Rgba), one.Width, one.Height, advance);
    }

    private void Rasterise(TextLabel label, int wrapWidth, CachedText entry)
    {
        var request = new TextRequest(label.Text, label.Font, label.FontSize, wrapWidth, label.Alignment);
        var bitmap = rasterizer.Rasterize(request);
        var old = entry.Texture;
        if (bitmap.Width <= 0 || bitmap.Height <= 0)
        {
            entry.Texture = null;
        }
        else if (old != null && old.Width == bitmap.Width && old.Height == bitmap.Height)
        {
            // Same size: refill the texture the host already has rather than make a new one.
            textures.UpdateTexture(old, bitmap.Rgba);
            Refilled.Add(old);
            old = null;
        }
        else
        {
            entry.Texture = textures.CreateTexture(bitmap.Width, bitmap.Height, bitmap.Rgba);
        }

        if (old != null)
        {
            textures.Release(old);
        }

        entry.Width = bitmap.Width;
        entry.Height = bitmap.Height;
        entry.Version = label.Version;
        entry.WrapWidth = wrapWidth;
        entry.IsRasterised = true;
    }
}
