using Tovalen.Engine.Core;

namespace Tovalen.Engine.Rendering;

/// <summary>
/// One texture per text label, rasterised again only when the label's version or its wrap width changes.
/// Textures go back to the factory when they are replaced, when the label is destroyed, or on release.
/// </summary>
internal sealed class TextTextureCache
{
    private readonly ITextureFactory textures;
    private readonly ITextRasterizer rasterizer;
    private readonly Dictionary<TextLabel, CachedText> entries = new();
    private readonly List<TextLabel> gone = new();

    public TextTextureCache(ITextureFactory textures, ITextRasterizer rasterizer)
    {
        this.textures = textures;
        this.rasterizer = rasterizer;
    }

    public int Count => entries.Count;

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

    private void Forget(TextLabel label)
    {
        if (entries.Remove(label, out var entry) && entry.Texture != null)
        {
            textures.Release(entry.Texture);
        }
    }
}
