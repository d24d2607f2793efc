/*
 * Builds the game screen's header readouts, feedback effects and sunray cover as scene objects.
 * Build calls one private method per element; each creates a named child of the root, looks up its
 * sprites, attaches renderers, labels or emitters, and returns the handles in a parts object.
 * Items that repeat, such as hearts, checkmarks, cheers and particle effects, come back as an
 * ObjectTemplate whose callback assembles one instance on the object it receives, with sprites
 * fetched beforehand and shared between instances. The sorting order constants hold the layering
 * together, so they need to be read as one list.
 */
using System.Globalization;
using System.Numerics;
using Tovalen.Engine.Animation;
using Tovalen.Engine.Core;
using Tovalen.Engine.Particles;
using Tovalen.Engine.Randomness;
using Tovalen.Engine.Rendering;
using Tovalen.Game.Assets;
using Tovalen.Game.GameScreen;
using Tovalen.Game.GameScreen.Elements;
using Tovalen.Game.Host;

namespace Tovalen.Game.Composition;

/// <summary>
/// Builds the game screen's small elements (clock, hearts, level number, checkmarks, cheers, particle effects,
/// sunray cover) with their templates and art. Positions and scales are set by the game screen's layout; the
/// values here are the elements' own, in their local units.
/// </summary>
internal static class GameScreenElementsBuilder
{
    public const string HEADER_CLOCK = "HeaderClock";
    public const string HEARTS = "Hearts";
    public const string CALM_ICON = "CalmIcon";
    public const string LEVEL_NUM_INDICATOR = "LevelNumIndicator";
    public const string CHECKMARKS = "Checkmarks";
    public const string CHEERS = "Cheers";
    public const string PARTICLES = "Particles";
    public const string SUNRAY_COVER = "SunrayCover";

    // The header's layers, back to front: the timer bar, a cheer, then the readouts (level number, clock,
    // checkmarks), so a cheer or the bar never hides what the player reads.
    public const int ORDER_CLOCK_BAR_BG = 14;
    public const int ORDER_CLOCK_BAR = 15;
    /// <summary>
    /// Fits between the bar at 15 and the lowest readout order, 20. Raising it to 20 or more would
    /// let a cheer compete with the numbers.
    /// </summary>
    public const int ORDER_CHEER = 16;
    public const int ORDER_CLOCK_ICON = 20;
    public const int ORDER_CLOCK_TEXT = 22;
    public const int ORDER_HEART = 20;
    public const int ORDER_LEVEL_NUM_BADGE = 20;
    public const int ORDER_LEVEL_NUM_TEXT = 21;
    public const int ORDER_CHECKMARK = 20;
    /// <summary>
    /// Above the header's highest order, 22, so the trail passes over the readouts, but below the
    /// sunray cover at 50.
    /// </summary>
    public const int ORDER_TRAIL = 30;
    /// <summary>
    /// Above the header and trail orders, so the cover hides them, while the confetti at 60 still
    /// falls in front of it.
    /// </summary>
    public const int ORDER_SUNRAY_BACKGROUND = 50;
    public const int ORDER_SUNRAY = 51;
    public const int ORDER_CONFETTI = 60;

    public const float CLOCK_FONT_SIZE = 60f;

    /// <summary>
    /// The clock's readout (icon, then the seconds) sits on the checkmarks' row at the left, under the level
    /// number, so a row of ten checkmarks growing leftwards never reaches it. Clock-local units.
    /// </summary>
    public const float CLOCK_READOUT_X_INSET = 0.45f;
    public const float CLOCK_READOUT_Y = -0.85f;
    /// <summary>
    /// The longest side of the clock icon and of the calm icon. The text and penalty positions are
    /// derived from it, so changing it shifts the whole readout.
    /// </summary>
    public const float CLOCK_ICON_SIZE = 0.78f;
    /// <summary>
    /// Half the icon's size, 0.39, so an icon with a centred pivot starts at the readout's own left
    /// end.
    /// </summary>
    public static readonly Vector3 CLOCK_ICON_POSITION = new(CLOCK_ICON_SIZE * 0.5f, 0f, 0f);
    /// <summary>
    /// 0.78 + 0.14 = 0.92, which leaves a gap of 0.14 after the icon. The label is left-aligned, so
    /// this is where its first digit starts.
    /// </summary>
    public static readonly Vector3 SECONDS_TEXT_POSITION = new(CLOCK_ICON_SIZE + 0.14f, 0f, 0f);

    /// <summary>How far the readout reaches right of its left end with "120" shown, for keeping other elements off it.</summary>
    public const float CLOCK_READOUT_WIDTH = 2.2f;
    public static readonly Color CLOCK_BAR_BG_COLOR = new(70, 52, 110, 150);
    public static readonly Color CLOCK_BAR_COLOR = new(255, 176, 46);
    public static readonly Color CLOCK_TEXT_COLOR = new(88, 58, 140);

    // The "-30" a miss takes off the clock: red, beside the seconds, rising as it fades.
    public static readonly Color PENALTY_TEXT_COLOR = new(224, 62, 62);
    /// <summary>
    /// 0.78 + 1.45 = 2.23, just past CLOCK_READOUT_WIDTH (2.2), so the penalty clears even a
    /// three-digit time. A change to the clock's font size has to be checked against both values.
    /// </summary>
    public static readonly Vector3 PENALTY_TEXT_POSITION = new(CLOCK_ICON_SIZE + 1.45f, 0f, 0f);

    /// <summary>The heart art is 1.6 units wide and the row steps 1.3, so each heart is drawn smaller to leave a gap.</summary>
    public const float HEART_SCALE = 0.72f;

    public static readonly Vector2 LEVEL_NUM_BADGE_SIZE = new(1.3f, 0.9f);

    /// <summary>The indicator sits 0.45 units in from the screen's left edge; the badge reaches right from there.</summary>
    public static readonly Vector3 LEVEL_NUM_BADGE_POSITION = new(0.5f, 0f, 0f);
    public const float LEVEL_NUM_FONT_SIZE = 56f;
    public static readonly Color LEVEL_NUM_BADGE_COLOR = new(124, 92, 220);

    /// <summary>A checkmark slot measures 0.96 units; the row steps one unit per slot.</summary>
    public const float CHECKMARK_POP_SECONDS = 0.35f;
    /// <summary>
    /// Extra scale at the peak of the pop: 0.35 means 1.35 times full size. It equals the duration
    /// above only by value; the two can be tuned separately.
    /// </summary>
    public const float CHECKMARK_POP_OVERSHOOT = 0.35f;

    public static readonly Vector3 CHEER_SPRITE_POSITION = Vector3.Zero;
    public static readonly Color SUNRAY_BACKGROUND_COLOR = new(255, 196, 84);
    public static readonly Color SUNRAY_COLOR = new(255, 255, 255, 150);
    public const float SUNRAY_SCALE = 2f;

    /// <summary>
    /// Leaves headroom over what can be alive at once: 140 per second for at most 0.6 seconds is
    /// 84, plus the burst of 12 makes 96. Raising the rate or lifetime means checking this cap
    /// again.
    /// </summary>
    public const int TRAIL_MAX_PARTICLES = 120;
    public const float TRAIL_RATE = 140f;
    /// <summary>
    /// Every trail emitter is given this same array. The readonly keyword protects the field and
    /// not its elements, so treat the contents as fixed.
    /// </summary>
    public static readonly Color[] TRAIL_COLORS = { new(255, 236, 120), new(255, 255, 255), new(140, 236, 120) };
    /// <summary>
    /// At 30 per second and at most 0.5 seconds of life, about 15 sparkles are alive at once, well
    /// under this cap.
    /// </summary>
    public const int SPARKLE_MAX_PARTICLES = 40;
    public const float SPARKLE_RATE = 30f;

    /// <summary>
    /// Used as both the burst size and the particle cap, so the whole burst fits. Splitting the two
    /// would need a cap no smaller than the burst.
    /// </summary>
    public const int CONFETTI_COUNT = 180;
    public static readonly Vector3 CONFETTI_POSITION = new(0f, 12f, 0f);
    public static readonly Color[] CONFETTI_COLORS =
    {
        new(255, 92, 120), new(255, 196, 46), new(90, 200, 250), new(126, 214, 84), new(186, 120, 255), new(255, 255, 255),
    };

    /// <summary>Creates the element objects (the calm icon among them) under <paramref name="gameScreenRoot"/> with their components and art.</summary>
    public static GameScreenElementsParts Build(SceneObject gameScreenRoot, GamePlatform platform)
    {
        var art = platform.Art;
        var random = platform.Random;
        // C# evaluates arguments from left to right, so the children are created under the root in
        // this order, and the order must also match the constructor's parameters.
        return new GameScreenElementsParts(
            BuildHeaderClock(gameScreenRoot, art),
            BuildHearts(gameScreenRoot, art),
            BuildCalmIcon(gameScreenRoot, art),
            BuildLevelNumIndicator(gameScreenRoot, art),
            BuildCheckmarks(gameScreenRoot, art),
            BuildCheers(gameScreenRoot, art),
            BuildParticles(gameScreenRoot, art, random),
            BuildSunrayCover(gameScreenRoot, art));
    }

    /// <summary>
    /// The two bar sprites hang directly on the clock object, while the icon and both texts hang on
    /// a "Readout" child, so the readout can be placed as one piece without moving the bar.
    /// </summary>
    private static HeaderClockParts BuildHeaderClock(SceneObject root, IArtLibrary art)
    {
        var clock = root.CreateChild(HEADER_CLOCK);
        var bar = art.GetSprite(ArtNames.PROGRESS_BAR);
        // Both bars use the same sprite and differ only in tint and order. The helper returns the
        // renderer, so Owner leads back to the child object that the parts carry.
        var barBackground = Sprite(clock.CreateChild("ProgressBarBG"), bar, CLOCK_BAR_BG_COLOR, ORDER_CLOCK_BAR_BG).Owner;
        var barFront = Sprite(clock.CreateChild("ProgressBar"), bar, CLOCK_BAR_COLOR, ORDER_CLOCK_BAR).Owner;
        var readout = clock.CreateChild("Readout");
        var iconArt = art.GetSprite(ArtNames.CLOCK_ICON);
        var icon = readout.CreateChild("ClockIcon");
        icon.LocalPosition = CLOCK_ICON_POSITION;
        // Dividing by the longer side fits the icon in a 0.78 square and keeps its proportions:
        // art of 2 by 1 units gets scale 0.39 and is drawn 0.78 by 0.39. The art must have a
        // non-zero size.
        icon.LocalScale = new Vector3(CLOCK_ICON_SIZE / MathF.Max(iconArt.WorldSize.X, iconArt.WorldSize.Y));
        Sprite(icon, iconArt, Color.WHITE, ORDER_CLOCK_ICON);
        var text = readout.CreateChild("SecondsText");
        text.LocalPosition = SECONDS_TEXT_POSITION;
        var seconds = Text(text, "0", CLOCK_FONT_SIZE, CLOCK_TEXT_COLOR, ORDER_CLOCK_TEXT);
        // Left alignment keeps the first digit still when the number of digits changes, for
        // example from 100 to 99.
        seconds.Alignment = TextAlignment.Left;
        var penaltyObject = readout.CreateChild("PenaltyText");
        penaltyObject.LocalPosition = PENALTY_TEXT_POSITION;
        // The amount is read from the clock's own constant, so the label follows it. The cast
        // drops any fraction, and the text is set once here, not on each miss.
        var penalty = Text(penaltyObject, "-" + ((int)LevelClock.PENALTY_SECONDS).ToString(CultureInfo.InvariantCulture), CLOCK_FONT_SIZE, PENALTY_TEXT_COLOR, ORDER_CLOCK_TEXT);
        penalty.Alignment = TextAlignment.Left;
        // Starts hidden, since nothing has been missed yet; the label is still handed out in the
        // parts so it can be shown later.
        penaltyObject.SetActive(false);
        // Not applied to the readout here, only passed along in the parts for whoever places it.
        var readoutPlace = new Vector2(CLOCK_READOUT_X_INSET, CLOCK_READOUT_Y);
        return new HeaderClockParts(clock, seconds, barBackground, barFront, readout, readoutPlace, penalty);
    }

    // The same size as the clock's icon, on its place; the game screen moves it to the hearts' in heart mode.
    private static CalmIconParts BuildCalmIcon(SceneObject root, IArtLibrary art)
    {
        var calm = root.CreateChild(CALM_ICON);
        var iconArt = art.GetSprite(ArtNames.CALM_ICON);
        var icon = calm.CreateChild("Icon");
        icon.LocalScale = new Vector3(CLOCK_ICON_SIZE / MathF.Max(iconArt.WorldSize.X, iconArt.WorldSize.Y));
        Sprite(icon, iconArt, Color.WHITE, ORDER_CLOCK_ICON);
        // Starts hidden, so the calm icon doesn't draw over the clock's icon, whose place and
        // sorting order it shares.
        calm.SetActive(false);
        // The clock's icon is offset inside its readout but this one sits at its parent's origin,
        // so that offset is added here: 0.45 + 0.39 = 0.84 across, at the same height of -0.85.
        return new CalmIconParts(calm, new Vector2(CLOCK_READOUT_X_INSET + CLOCK_ICON_POSITION.X, CLOCK_READOUT_Y));
    }

    private static HeartsParts BuildHearts(SceneObject root, IArtLibrary art)
    {
        var full = art.GetSprite(ArtNames.HEART_FULL);
        var empty = art.GetSprite(ArtNames.HEART_EMPTY);
        var hearts = root.CreateChild(HEARTS);
        var template = new ObjectTemplate<HeartParts>("Heart", obj =>
        {
            // 1.6 units of art at 0.72 is about 1.15 wide, which leaves roughly 0.15 between
            // hearts at a step of 1.3.
            obj.LocalScale = new Vector3(HEART_SCALE, HEART_SCALE, 1f);
            // A new heart shows the full art; the Heart component receives the renderer and both
            // sprites so it can swap them.
            var renderer = Sprite(obj, full, Color.WHITE, ORDER_HEART);
            return new HeartParts(obj.AddComponent(new Heart(renderer, full, empty)), renderer, full, empty);
        });
        return new HeartsParts(hearts, template);
    }

    private static LevelNumIndicatorParts BuildLevelNumIndicator(SceneObject root, IArtLibrary art)
    {
        var indicator = root.CreateChild(LEVEL_NUM_INDICATOR);
        var badgeObject = indicator.CreateChild("Badge");
        badgeObject.LocalPosition = LEVEL_NUM_BADGE_POSITION;
        var badge = Sprite(badgeObject, art.GetSprite(ArtNames.BUTTON_ROUNDED), LEVEL_NUM_BADGE_COLOR, ORDER_LEVEL_NUM_BADGE);
        badge.SlicedSize = LEVEL_NUM_BADGE_SIZE;
        var text = indicator.CreateChild("LevelNumText");
        // The text is the badge's sibling, not its child, so it needs the same position to stay on
        // the badge. Move both together.
        text.LocalPosition = LEVEL_NUM_BADGE_POSITION;
        var label = Text(text, "", LEVEL_NUM_FONT_SIZE, Color.WHITE, ORDER_LEVEL_NUM_TEXT);
        return new LevelNumIndicatorParts(indicator, label);
    }

    private static CheckmarksParts BuildCheckmarks(SceneObject root, IArtLibrary art)
    {
        // One controller serves all checkmarks. That works because its state callbacks capture
        // only the two sprites and act on the object passed to them, so no checkmark's state is
        // kept in it.
        var controller = CheckmarkController(art.GetSprite(ArtNames.CHECKMARK_UNTICKED), art.GetSprite(ArtNames.CHECKMARK_TICKED));
        var unticked = art.GetSprite(ArtNames.CHECKMARK_UNTICKED);
        var checkmarks = root.CreateChild(CHECKMARKS);
        var template = new ObjectTemplate<CheckmarkParts>("Checkmark", obj =>
        {
            // The pop scales this child, leaving the outer object's own scale and position free
            // for the row's layout.
            var animation = obj.CreateChild("Animation");
            // The state callbacks require a SpriteRenderer on the object they animate, so the
            // renderer must sit on the same object as the animator.
            Sprite(animation, unticked, Color.WHITE, ORDER_CHECKMARK);
            var animator = animation.AddComponent<Animator>();
            animator.Controller = controller;
            return new CheckmarkParts(obj.AddComponent(new Checkmark(animator)), animator);
        });
        return new CheckmarksParts(checkmarks, template);
    }

    // "Unchecked" rests on the open slot; "Checked" swaps in the tick and pops it past full size and back.
    private static AnimatorController CheckmarkController(Sprite unticked, Sprite ticked)
    {
        var controller = new AnimatorController();
        controller.AddParameter(Checkmark.IS_CHECKED);
        // Sets the scale as well as the sprite, because a checkmark unticked in the middle of its
        // pop would otherwise stay enlarged.
        controller.AddState("Unchecked", 0f, false, (obj, _) =>
        {
            obj.LocalScale = Vector3.One;
            obj.RequireComponent<SpriteRenderer>().Sprite = unticked;
        });
        controller.AddState("Checked", CHECKMARK_POP_SECONDS, false, (obj, t) =>
        {
            // A triangle that rises from 0 to 1 at the halfway point and falls back to 0. At t =
            // 0.25 the bump is 0.5 and the scale 1.175; at 0.5 it is 1.35; at 1 it is 1 again.
            var bump = t < 0.5f ? t * 2f : (1f - t) * 2f;
            obj.LocalScale = new Vector3(1f + CHECKMARK_POP_OVERSHOOT * bump, 1f + CHECKMARK_POP_OVERSHOOT * bump, 1f);
            obj.RequireComponent<SpriteRenderer>().Sprite = ticked;
        });
        // The two transitions mirror each other on one parameter, so a checkmark can go back to
        // unticked. The names must match the states added above exactly.
        controller.AddTransition("Unchecked", "Checked", Checkmark.IS_CHECKED, true);
        controller.AddTransition("Checked", "Unchecked", Checkmark.IS_CHECKED, false);
        return controller;
    }

    private static CheersParts BuildCheers(SceneObject root, IArtLibrary art)
    {
        var pictures = new[] { art.GetSprite(ArtNames.CHEER_STAR), art.GetSprite(ArtNames.CHEER_BURST) };
        var cheers = root.CreateChild(CHEERS);
        var template = new ObjectTemplate<CheerParts>("Cheer", obj =>
        {
            var sprite = obj.CreateChild("Sprite");
            sprite.LocalPosition = CHEER_SPRITE_POSITION;
            // The first picture is only the starting one; Cheer gets the renderer and the whole
            // array, so the array must not be empty.
            var renderer = Sprite(sprite, pictures[0], Color.WHITE, ORDER_CHEER);
            return new CheerParts(obj.AddComponent(new Cheer(renderer, pictures)), renderer, pictures);
        });
        return new CheersParts(cheers, template);
    }

    private static ParticlesParts BuildParticles(SceneObject root, IArtLibrary art, IRandomSource random)
    {
        var dot = art.GetSprite(ArtNames.TRAIL_PARTICLE);
        var sparkle = art.GetSprite(ArtNames.SPARKLE);
        var confetti = art.GetSprite(ArtNames.CONFETTI);
        var particles = root.CreateChild(PARTICLES);
        var trailTemplate = new ObjectTemplate<CorrectSelectionParticleEffectParts>("CorrectSelectionParticleEffect", obj =>
        {
            // The trail emits from the effect object itself and the sparkles from a child. Both
            // are built first because the effect and the remover take them in their constructors.
            var trail = TrailEmitter(obj, dot, random);
            var sparkles = SparkleEmitter(obj.CreateChild("Sparkles"), sparkle, random);
            var effect = obj.AddComponent(new CorrectSelectionParticleEffect(trail, sparkles));
            obj.AddComponent(new ParticlesDoneRemover(trail, sparkles));
            return new CorrectSelectionParticleEffectParts(effect, trail, sparkles);
        });
        var confettiTemplate = new ObjectTemplate<SceneObject>("ConfettiParticleEffect", obj =>
        {
            var emitter = ConfettiEmitter(obj, confetti, random);
            obj.AddComponent(new ParticlesDoneRemover(emitter));
            return obj;
        });
        // The component and the returned parts hold the same two template instances.
        return new ParticlesParts(particles.AddComponent(new Particles(trailTemplate, confettiTemplate)), trailTemplate, confettiTemplate);
    }

    private static ParticleEmitter TrailEmitter(SceneObject obj, Sprite sprite, IRandomSource random)
    {
        var emitter = obj.AddComponent<ParticleEmitter>();
        emitter.Random = random;
        emitter.Sprite = sprite;
        emitter.SortingOrder = ORDER_TRAIL;
        emitter.MaxParticles = TRAIL_MAX_PARTICLES;
        emitter.EmissionRate = TRAIL_RATE;
        emitter.BurstCount = 12;
        emitter.LifetimeMin = 0.35f;
        emitter.LifetimeMax = 0.6f;
        emitter.StartSpeedMin = 0.1f;
        emitter.StartSpeedMax = 0.6f;
        emitter.StartSizeMin = 0.5f;
        emitter.StartSizeMax = 0.8f;
        emitter.EndSizeFactor = 0.15f;
        emitter.DirectionSpread = 180f;
        emitter.StartColors = TRAIL_COLORS;
        emitter.FadeOut = true;
        // Started last, so the opening burst already uses the settings above. The same order is
        // kept in the other emitters.
        emitter.Play();
        return emitter;
    }

    private static ParticleEmitter SparkleEmitter(SceneObject obj, Sprite sprite, IRandomSource random)
    {
        var emitter = obj.AddComponent<ParticleEmitter>();
        emitter.Random = random;
        emitter.Sprite = sprite;
        emitter.SortingOrder = ORDER_TRAIL;
        emitter.MaxParticles = SPARKLE_MAX_PARTICLES;
        emitter.EmissionRate = SPARKLE_RATE;
        emitter.LifetimeMin = 0.3f;
        emitter.LifetimeMax = 0.5f;
        emitter.StartSpeedMin = 0.4f;
        emitter.StartSpeedMax = 1.2f;
        emitter.StartSizeMin = 0.2f;
        emitter.StartSizeMax = 0.36f;
        emitter.EndSizeFactor = 0.2f;
        emitter.DirectionSpread = 180f;
        // A range symmetric around zero lets sparkles turn either way.
        emitter.AngularVelocityMin = -180f;
        emitter.AngularVelocityMax = 180f;
        emitter.FadeOut = true;
        emitter.Play();
        return emitter;
    }

    private static ParticleEmitter ConfettiEmitter(SceneObject obj, Sprite sprite, IRandomSource random)
    {
        // One burst from a strip along the top of the screen, thrown out and drifting down over the win screen.
        obj.LocalPosition = CONFETTI_POSITION;
        var emitter = obj.AddComponent<ParticleEmitter>();
        emitter.Random = random;
        emitter.Sprite = sprite;
        emitter.SortingOrder = ORDER_CONFETTI;
        emitter.MaxParticles = CONFETTI_COUNT;
        // With no continuous rate, the particles come only from the burst. Loop is off and the
        // duration is 0.1 seconds, so with lifetimes up to 3.4 seconds the effect is over after
        // about 3.5.
        emitter.EmissionRate = 0f;
        emitter.BurstCount = CONFETTI_COUNT;
        emitter.Loop = false;
        emitter.Duration = 0.1f;
        emitter.LifetimeMin = 2.2f;
        emitter.LifetimeMax = 3.4f;
        emitter.StartSpeedMin = 2f;
        emitter.StartSpeedMax = 9f;
        emitter.StartSizeMin = 0.3f;
        emitter.StartSizeMax = 0.5f;
        emitter.Gravity = new Vector2(0f, -6f);
        emitter.Drag = 1.2f;
        emitter.Shape = EmitterShape.Box;
        emitter.ShapeSize = new Vector2(16f, 0.5f);
        emitter.DirectionAngle = 270f;
        emitter.DirectionSpread = 80f;
        emitter.StartColors = CONFETTI_COLORS;
        emitter.AngularVelocityMin = -360f;
        emitter.AngularVelocityMax = 360f;
        emitter.FadeOut = true;
        emitter.Play();
        return emitter;
    }

    private static SunrayCoverParts BuildSunrayCover(SceneObject root, IArtLibrary art)
    {
        var cover = root.CreateChild(SUNRAY_COVER);
        // One unit square at scale 1, so the cover's scale to the camera's size fills the screen.
        var background = Sprite(cover.CreateChild("Background"), art.GetSprite(ArtNames.WHITE), SUNRAY_BACKGROUND_COLOR, ORDER_SUNRAY_BACKGROUND);
        background.SlicedSize = Vector2.One;
        var sunray = cover.CreateChild("Sunray");
        // Multiplies with the cover's own scale, so the rays reach beyond the background square as
        // the cover is sized to the screen.
        sunray.LocalScale = new Vector3(SUNRAY_SCALE, SUNRAY_SCALE, 1f);
        Sprite(sunray, art.GetSprite(ArtNames.SUNRAY), SUNRAY_COLOR, ORDER_SUNRAY);
        return new SunrayCoverParts(cover, background.Owner, sunray);
    }

    private static SpriteRenderer Sprite(SceneObject obj, Sprite sprite, Color color, int order)
    {
        // Adds a new renderer on each call, so call it once per object.
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Color = color;
        renderer.SortingOrder = order;
        return renderer;
    }

    /// <summary>A world text in the rounded face, for the game screen's elements.</summary>
    internal static TextLabel Text(SceneObject obj, string text, float size, Color color, int order)
    {
        // HintButtonBuilder also calls this, so a change of font here reaches the hint button's
        // caption and count. Alignment is left at the label's default; callers that need another
        // set it on the returned label.
        var label = obj.AddComponent<TextLabel>();
        label.Text = text;
        label.Font = FontCatalog.ROUNDED_900;
        label.FontSize = size;
        label.Color = color;
        label.SortingOrder = order;
        return label;
    }
}
