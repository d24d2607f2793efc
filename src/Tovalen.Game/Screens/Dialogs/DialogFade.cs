using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.Tweens;
using Tovalen.Engine.UI;

namespace Tovalen.Game.Screens.Dialogs;

/// <summary>
/// A dialog brought in and out by fading every image and text under it together, for players who asked for less
/// motion: each piece keeps its own alpha as the top of its fade, so a half-clear piece stays half clear.
/// </summary>
internal sealed class DialogFade
{
    private readonly SceneObject root;
    private readonly List<UIImage> images = new();
    private readonly List<TextLabel> labels = new();
    private readonly List<float> imageAlphas = new();
    private readonly List<float> labelAlphas = new();
    private readonly Func<float> getShare;
    private readonly Action<float> setShare;
    private float share = 1f;

    public DialogFade(SceneObject dialogRoot)
    {
        root = dialogRoot;
        getShare = () => share;
        setShare = Apply;
    }

    /// <summary>From clear to its pieces' own alphas over <paramref name="seconds"/>.</summary>
    public Tween FadeIn(float seconds)
    {
        // A show over a fade-out still running takes the pieces' own alphas, not the faded ones.
        Apply(1f);
        Collect();
        Apply(0f);
        return root.Scene.Tweens.To(getShare, setShare, 1f, seconds).SetEase(Ease.Linear).SetTarget(root);
    }

    /// <summary>From where it is to clear; <see cref="Restore"/> gives the pieces their alphas back once hidden.</summary>
    public Tween FadeOut(float seconds)
    {
        if (images.Count == 0 && labels.Count == 0)
        {
            Collect();
        }

        return root.Scene.Tweens.To(getShare, setShare, 0f, seconds).SetEase(Ease.Linear).SetTarget(root);
    }

    /// <summary>Every piece back at the alpha it had when the fade began.</summary>
    public void Restore() => Apply(1f);

    // The pieces and their alphas are taken when a fade begins, as the dialog shows them then.
    private void Collect()
    {
        images.Clear();
        labels.Clear();
        imageAlphas.Clear();
        labelAlphas.Clear();
        root.GetComponentsInChildren(images);
        root.GetComponentsInChildren(labels);
        foreach (var image in images)
        {
            imageAlphas.Add(image.Color.Alpha);
        }

        foreach (var label in labels)
        {
            labelAlphas.Add(label.Color.Alpha);
        }

        share = 1f;
    }

    private void Apply(float value)
    {
        share = value;
        for (var i = 0; i < images.Count; i++)
        {
            images[i].Color = images[i].Color.WithAlpha(imageAlphas[i] * value);
        }

        for (var i = 0; i < labels.Count; i++)
        {
            labels[i].Color = labels[i].Color.WithAlpha(labelAlphas[i] * value);
        }
    }
}
