/*
 * Looks up the painter that draws an artwork by the artwork's name. CreateDefault builds the list
 * of the game's painters and hands it to the constructor, which files each one under the name the
 * painter itself reports. From then on the set is fixed: TryGet finds one painter by name, and All
 * walks through the whole set.
 */
using Tovalen.Game.Host;
using Tovalen.Platform.Art.Painters;

namespace Tovalen.Platform.Art;

/// <summary>The painter for every artwork name.</summary>
internal sealed class ArtPainterRegistry
{
    /// <summary>
    /// Ordinal comparison makes names match exactly, case included. Entries are only ever added,
    /// and All leans on that for its order: .NET's dictionary in practice enumerates in insertion
    /// order until something is removed, after which a new entry may take the freed slot.
    /// </summary>
    private readonly Dictionary<string, IArtPainter> painters = new(StringComparer.Ordinal);

    /// <summary>
    /// The sequence is walked once and not kept, so changing the source list afterwards has no
    /// effect here. An empty sequence gives a registry in which every lookup misses.
    /// </summary>
    public ArtPainterRegistry(IEnumerable<IArtPainter> painters)
    {
        foreach (IArtPainter painter in painters)
        {
            // Add, unlike the indexer, throws ArgumentException on a name already present, so a
            // duplicate stops construction instead of silently replacing the earlier painter. One
            // class may be registered several times, as MarkerPainter is, provided each instance
            // reports its own name. "this." is needed because the parameter hides the field.
            this.painters.Add(painter.Name, painter);
        }
    }

    /// <summary>The game's artwork; the two wheels share a tooth size so they mesh.</summary>
    public static ArtPainterRegistry CreateDefault() => new(new IArtPainter[]
    {
        new WhitePixelPainter(),
        new ScrimPixelPainter(),
        new SplashBackgroundPainter(),
        new SplashLogoPainter(),
        new GearPainter(ArtNames.GEAR_BIG, 260, 16, 6, ArtPalette.ORANGE_LIGHT, ArtPalette.ORANGE, ArtPalette.ORANGE_DARK),
        new GearPainter(ArtNames.GEAR_SMALL, 170, 10, 0, ArtPalette.TEAL_LIGHT, ArtPalette.TEAL, ArtPalette.TEAL_DARK),
        new PanelPainter(),
        new ButtonPainter(),
        new HeartPainter(ArtNames.HEART_FULL, isFull: true),
        new HeartPainter(ArtNames.HEART_EMPTY, isFull: false),
        new CheckmarkPainter(ArtNames.CHECKMARK_UNTICKED, isTicked: false),
        new CheckmarkPainter(ArtNames.CHECKMARK_TICKED, isTicked: true),
        new MarkerPainter(ArtNames.MARKER_CORRECT),
        new MarkerPainter(ArtNames.MARKER_WRONG),
        new MarkerPainter(ArtNames.MARKER_HINT),
        new MarkerPainter(ArtNames.MARKER_CORRECT_BOLD),
        new MarkerPainter(ArtNames.MARKER_HINT_BOLD),
        new TapHandPainter(),
        new PadCursorPainter(),
        new FocusRingPainter(),
        new PinchHandPainter(),
        new WheelMousePainter(),
        new ControlPromptPainter(ArtNames.PROMPT_KEYS_PRESS),
        new ControlPromptPainter(ArtNames.PROMPT_KEYS_ZOOM),
        new ControlPromptPainter(ArtNames.PROMPT_PAD_PRESS),
        new ControlPromptPainter(ArtNames.PROMPT_PAD_ZOOM),
        new SpotMaskPainter(),
        new TutorialDimPainter(),
        new SunrayPainter(),
        new DialHalfPainter(ArtNames.DIAL_LEFT, isLeft: true),
        new DialHalfPainter(ArtNames.DIAL_RIGHT, isLeft: false),
        new GiftPainter(ArtNames.GIFT_CLOSED_RED, GiftPattern.Dots, ArtPalette.RED_LIGHT, ArtPalette.RED, ArtPalette.GOLD_LIGHT, ArtPalette.GOLD_DARK),
        new GiftPainter(ArtNames.GIFT_CLOSED_BLUE, GiftPattern.Stripes, ArtPalette.BLUE_LIGHT, ArtPalette.BLUE_DARK, ArtPalette.PINK, ArtPalette.RED),
        new GiftPainter(ArtNames.GIFT_CLOSED_GREEN, GiftPattern.Stars, ArtPalette.TEAL_LIGHT, ArtPalette.TEAL_DARK, ArtPalette.VIOLET_LIGHT, ArtPalette.VIOLET_DARK),
        new GiftOpenPainter(),
        new VideoIconPainter(),
        new TogglePainter(ArtNames.TOGGLE_ON, isOn: true),
        new TogglePainter(ArtNames.TOGGLE_OFF, isOn: false),
        new MenuIconPainter(),
        new ExitIconPainter(),
        new CloseIconPainter(),
        new SideMenuPanelPainter(),
        new LanguagePillPainter(ArtNames.LANGUAGE_SELECTED, isSelected: true),
        new LanguagePillPainter(ArtNames.LANGUAGE_DEFAULT, isSelected: false),
        new ConfettiPainter(),
        new TrailParticlePainter(),
        new SparklePainter(),
        new CheerStarPainter(),
        new CheerBurstPainter(),
        new SoftShadowPainter(),
        new HintButtonPainter(ArtNames.HINT_BUTTON_ENABLED, isEnabled: true),
        new HintButtonPainter(ArtNames.HINT_BUTTON_DISABLED, isEnabled: false),
        new ClockIconPainter(),
        new CalmIconPainter(),
        new AdClosePainter(),
        new ProgressBarPainter(),
        new ProviderBadgePainter(ArtNames.PROVIDER_GOOGLE, isGoogle: true),
        new ProviderBadgePainter(ArtNames.PROVIDER_FACEBOOK, isGoogle: false),
    });

    /// <summary>Every painter, in the order they were registered.</summary>
    public IEnumerable<IArtPainter> All => painters.Values;

    /// <summary>
    /// On a miss this returns false and painter is null despite its non-nullable type, since the
    /// "!" only quiets the compiler; check the result before using it. A null name throws
    /// ArgumentNullException.
    /// </summary>
    public bool TryGet(string name, out IArtPainter painter) => painters.TryGetValue(name, out painter!);
}
