using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;

namespace Tovalen.Game.Screens;

/// <summary>
/// The labels a builder wrote in English under one object, each remembered with its English, so the screen can
/// show them in any language (and back) without knowing each label's key: the tables name the key by its English.
/// </summary>
internal sealed class WordedLabels
{
    private readonly List<(TextLabel Label, string English)> labels = new();

    private WordedLabels()
    {
    }

    /// <summary>Every label under <paramref name="root"/> (hidden ones too) with a text now.</summary>
    public static WordedLabels Under(SceneObject root)
    {
        var found = new List<TextLabel>();
        root.GetComponentsInChildren(found);
        var worded = new WordedLabels();
        foreach (var label in found)
        {
            if (label.Text.Length > 0)
            {
                worded.labels.Add((label, label.Text));
            }
        }

        return worded;
    }

    public void Apply(Func<string, string> translate, FontAsset? font)
    {
        foreach (var (label, english) in labels)
        {
            label.Text = translate(english);
            if (font != null)
            {
                label.Font = font;
            }
        }
    }
}
