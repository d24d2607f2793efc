using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Core;

namespace Tovalen.Game.Assets;

/// <summary>The font a language change asks of the screens, and a way to put it on every text of one.</summary>
internal static class ScreenFonts
{
    /// <summary>The unicode font when the language needs it, else the rounded one; both hinted with the current language.</summary>
    public static FontAsset? For(AssetsManager assetsManager, bool isUseUniFont)
        => assetsManager.GetFontAsset(isUseUniFont ? FontType.ARIAL_UNICODE : FontType.MUSEO_SANS_ROUNDED_900);

    /// <summary>Sets the font of every text at or under the object, hidden ones included.</summary>
    public static void ApplyToTexts(SceneObject root, FontAsset? font)
    {
        var labels = new List<TextLabel>();
        root.GetComponentsInChildren(labels);
        foreach (var label in labels)
        {
            label.Font = font;
        }
    }
}
