using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.Tweens;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Core;
using Tovalen.Game.Host;
using L = Tovalen.Platform.Ads.SimulatedAdLayout;

namespace Tovalen.Platform.Ads;

/// <summary>The pieces the ad cards share: the safe area, the "Advertisement" label, the close button, rays, sparkles and their motions.</summary>
internal static class AdCardParts
{
    public const string ADVERTISEMENT = "Advertisement";

    private static readonly Vector2 TOP_LEFT = new(0f, 1f);
    private static readonly Vector2 TOP_RIGHT = new(1f, 1f);

    /// <summary>A stretched child fitted to the screen's safe area.</summary>
    public static SceneObject SafeArea(SceneObject root, ScreenInfo screen)
    {
        var safeArea = UiBuilder.Stretched(root, SimulatedAdNames.SAFE_AREA);
        safeArea.AddComponent(new SafeAreaFitter(screen));
        return safeArea;
    }

    public static SceneObject AdLabel(SceneObject parent, IArtLibrary art)
    {
        // The position is that of the pill's centre, measured from the parent's top left corner,
        // so half the size is added to the margin. With a margin of 20 and a pill of 200 by 60,
        // the centre lies at (120, -50), which leaves 20 clear on both sides.
        var half = L.AD_LABEL_SIZE * 0.5f;
        var pill = UiBuilder.Rect(parent, SimulatedAdNames.AD_LABEL, TOP_LEFT, TOP_LEFT, new Vector2(0.5f, 0.5f),
            new Vector2(L.EDGE_MARGIN + half.X, -L.EDGE_MARGIN - half.Y), L.AD_LABEL_SIZE);
        // Taps pass through the label to whatever lies beneath it.
        UiBuilder.Image(pill, art.GetSprite(ArtNames.PANEL_ROUNDED), L.AD_LABEL_COLOR, ImageType.Sliced, raycastTarget: false);
        var label = UiBuilder.Stretched(pill, SimulatedAdNames.LABEL);
        UiBuilder.Text(label, ADVERTISEMENT, FontCatalog.ROUNDED_1000, L.AD_LABEL_FONT_SIZE, L.TEXT_DARK);
        return pill;
    }

    /// <summary>The close button at the top right; Escape presses it too.</summary>
    public static UIButton CloseButton(SceneObject parent, IArtLibrary art)
    {
        var half = L.CLOSE_BUTTON_SIZE * 0.5f;
        // Both offsets are negative because the button lies to the left of and below its anchor,
        // the top right corner.
        var obj = UiBuilder.Rect(parent, SimulatedAdNames.CLOSE_BUTTON, TOP_RIGHT, TOP_RIGHT, new Vector2(0.5f, 0.5f),
            new Vector2(-L.EDGE_MARGIN - half.X, -L.EDGE_MARGIN - half.Y), L.CLOSE_BUTTON_SIZE);
        // Unlike the decorative pieces, this image does not turn raycastTarget off, since it has
        // to be tapped.
        UiBuilder.Image(obj, art.GetSprite(ArtNames.AD_CLOSE), Color.WHITE);
        var button = UiBuilder.Button(obj);
        button.IsEscapeTarget = true;
        return button;
    }

    /// <summary>Pale rays turning slowly behind what comes after it.</summary>
    public static SceneObject Sunray(SceneObject parent, IArtLibrary art, Vector2 position)
    {
        var rays = UiBuilder.Centred(parent, "Sunray", new Vector2(0.5f, 0.5f), position, L.SUNRAY_SIZE);
        UiBuilder.Image(rays, art.GetSprite(ArtNames.SUNRAY), L.SUNRAY_TINT, raycastTarget: false);
        return rays;
    }

    /// <summary>Sparkles around a point, each twinkling on its own beat.</summary>
    public static SceneObject[] Sparkles(SceneObject parent, IArtLibrary art, IReadOnlyList<Vector2> positions)
    {
        var sparkles = new SceneObject[positions.Count];
        for (var i = 0; i < positions.Count; i++)
        {
            sparkles[i] = UiBuilder.Centred(parent, "Sparkle" + i, new Vector2(0.5f, 0.5f), positions[i], L.SPARKLE_SIZE);
            UiBuilder.Image(sparkles[i], art.GetSprite(ArtNames.SPARKLE), L.SPARKLE_TINT, raycastTarget: false);
        }

        return sparkles;
    }

    public static void Twinkle(SceneObject[] sparkles)
    {
        for (var i = 0; i < sparkles.Length; i++)
        {
            var sparkle = sparkles[i];
            // Sets the low end of the twinkle, as the tween runs from the current scale to 1.1 and
            // back.
            sparkle.LocalScale = new Vector3(0.4f, 0.4f, 1f);
            // Each sparkle starts 0.45 of a twinkle after the one before it: with a twinkle of 1
            // second the delays are 0, 0.45 and 0.9 seconds, so they do not flash together.
            sparkle.TweenLocalScale(1.1f, L.SPARKLE_TWINKLE_SECONDS).SetEase(Ease.InOutQuad)
                .SetDelay(i * L.SPARKLE_TWINKLE_SECONDS * 0.45f).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
        }
    }

    public static SceneObject Gear(SceneObject parent, string name, IArtLibrary art, string artName, Vector2 anchor, Vector2 position, Vector2 size, Color tint)
    {
        var gear = UiBuilder.Centred(parent, name, anchor, position, size);
        UiBuilder.Image(gear, art.GetSprite(artName), tint, raycastTarget: false);
        return gear;
    }

    /// <summary>Turns the object for ever, one turn per period; negative periods turn clockwise.</summary>
    public static void Spin(SceneObject obj, float secondsPerTurn)
    {
        // Starting from zero makes the end angle exactly one turn away; from any other angle the
        // object would jump at each repeat.
        obj.LocalRotation = 0f;
        // The sign only picks the direction: 8 turns to 360 and -8 to -360, both in 8 seconds.
        // Linear easing keeps the speed even across the repeat, where 360 and 0 look the same.
        obj.TweenLocalRotation(secondsPerTurn < 0 ? -360f : 360f, MathF.Abs(secondsPerTurn))
            .SetEase(Ease.Linear).SetLoops(-1).SetUpdate(true);
    }

    /// <summary>Grows slightly and back, for ever, to draw the eye.</summary>
    public static void Pulse(SceneObject obj)
    {
        // The pulse returns to its starting scale, so a fresh start from one keeps repeated calls
        // from taking a half-grown size as the low point.
        obj.LocalScale = Vector3.One;
        obj.TweenLocalScale(L.CTA_PULSE_SCALE, L.CTA_PULSE_SECONDS).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
    }

    /// <summary>Pops the object in from slightly smaller than <paramref name="scale"/>, its size on this screen.</summary>
    public static void PopIn(SceneObject obj, float scale = 1f)
    {
        // The scale applies to both ends, so a card shown at 2 grows from 1.8 to 2; OutBack
        // carries it slightly past that before it settles.
        obj.LocalScale = new Vector3(0.9f * scale, 0.9f * scale, 1f);
        obj.TweenLocalScale(scale, L.CARD_SHOW_SECONDS).SetEase(Ease.OutBack).SetUpdate(true);
    }

    /// <summary>
    /// Kills the tweens of the object and then, by recursion, those of its descendants, because
    /// sparkles, rays and gears are each the target of their own tweens.
    /// </summary>
    public static void StopTweens(SceneObject obj)
    {
        obj.Scene.Tweens.KillTarget(obj);
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++)
        {
            StopTweens(children[i]);
        }
    }
}
