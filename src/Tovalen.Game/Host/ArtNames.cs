namespace Tovalen.Game.Host;

/// <summary>
/// Names and pixel sizes of the user-interface artwork. World sprites use 100 pixels per unit; each piece is
/// drawn at its largest on-screen size on the 1080-wide virtual screen. Pivots are at the centre unless said
/// otherwise. "White" pieces are drawn in white and light greys so the game's tint gives their colour.
/// </summary>
public static class ArtNames
{
    /// <summary>1 x 1 white pixel, tinted for flat colour areas and dimming overlays.</summary>
    public const string WHITE = "white";

    /// <summary>One white pixel at 60% opacity: tinted, a cover that stays see-through even at full colour alpha.</summary>
    public const string SCRIM = "scrim";

    /// <summary>Full-screen vertical gradient behind the splash, 64 x 256, stretched.</summary>
    public const string SPLASH_BACKGROUND = "splash_background";

    /// <summary>The game's logo: the word "Tovalen" in a rounded heavy face on a soft badge, 940 x 300.</summary>
    public const string SPLASH_LOGO = "splash_logo";

    /// <summary>A big cog wheel, 260 x 260, pivot at its centre.</summary>
    public const string GEAR_BIG = "gear_big";

    /// <summary>A small cog wheel, 170 x 170, pivot at its centre.</summary>
    public const string GEAR_SMALL = "gear_small";

    /// <summary>Rounded white panel with a soft shadow, 9-sliced (border 48), 160 x 160.</summary>
    public const string PANEL_ROUNDED = "panel_rounded";

    /// <summary>Rounded white button with a drop shadow, 9-sliced (border 40), 160 x 120; tinted per action (video buttons green or grey).</summary>
    public const string BUTTON_ROUNDED = "button_rounded";

    /// <summary>A full red heart with a white rim, 160 x 144: a life of heart mode and the hearts-out dialog's icon.</summary>
    public const string HEART_FULL = "heart_full";

    /// <summary>A lost life: the same heart outline, empty and grey, 160 x 144, so swapping sprites does not move the rim.</summary>
    public const string HEART_EMPTY = "heart_empty";

    /// <summary>An open slot of the checkmark row, a white disc with a grey ring, 96 x 96.</summary>
    public const string CHECKMARK_UNTICKED = "checkmark_unticked";

    /// <summary>A found difference in the checkmark row, a green disc with a white tick, 96 x 96, same rim as the slot.</summary>
    public const string CHECKMARK_TICKED = "checkmark_ticked";

    /// <summary>Found-difference marker on the pictures: a green ring with white edges and a soft glow, clear in the middle, 140 x 140 (the 70-pixel hit radius).</summary>
    public const string MARKER_CORRECT = "marker_correct";

    /// <summary>Wrong-tap marker: a red cross with a white edge, 140 x 140; a cross, not a ring, so it reads without colour.</summary>
    public const string MARKER_WRONG = "marker_wrong";

    /// <summary>The hint ring: a dashed golden ring with a warm glow, 140 x 140, made to pulse in scale.</summary>
    public const string MARKER_HINT = "marker_hint";

    /// <summary>The found ring for bold markers: a thicker green ring inside a dark outline and a white edge, 140 x 140, still clear in the middle.</summary>
    public const string MARKER_CORRECT_BOLD = "marker_correct_bold";

    /// <summary>The hint ring for bold markers: the dashed ring thicker, in a deeper gold, with a dark outline and a white edge, 140 x 140.</summary>
    public const string MARKER_HINT_BOLD = "marker_hint_bold";

    /// <summary>The tutorial's press with the keys: an Enter key cap with its return arrow, 120 x 120.</summary>
    public const string PROMPT_KEYS_PRESS = "prompt_keys_press";

    /// <summary>The tutorial's zoom with the keys: the + and − key caps side by side, 240 x 240.</summary>
    public const string PROMPT_KEYS_ZOOM = "prompt_keys_zoom";

    /// <summary>The tutorial's press with a pad: the green A button, 120 x 120.</summary>
    public const string PROMPT_PAD_PRESS = "prompt_pad_press";

    /// <summary>The tutorial's zoom with a pad: the two triggers, − on the left and + on the right, 240 x 240.</summary>
    public const string PROMPT_PAD_ZOOM = "prompt_pad_zoom";

    /// <summary>Tutorial hand, a white cartoon glove pointing up-left, 200 x 240; pivot at the fingertip (0.16, 0.9) so placing it on a spot points there.</summary>
    public const string TAP_HAND = "tap_hand";

    /// <summary>Tutorial pinch: the glove with thumb and index finger spread and two arrows between them, 240 x 240.</summary>
    public const string PINCH_HAND = "pinch_hand";

    /// <summary>Tutorial zoom with a mouse: the mouse with its wheel and arrows up and down, the right button tinted, 240 x 240.</summary>
    public const string WHEEL_MOUSE = "wheel_mouse";

    /// <summary>Tutorial spot highlight: a glowing white ring at radius 100 fading out both ways (to 82 and 145), 300 x 300.</summary>
    public const string SPOT_MASK = "spot_mask";

    /// <summary>
    /// Tutorial dimming: white with a clear round hole in the middle (clear to radius 60, fading in by 88), 1024 x 1024;
    /// tinted dark and centred on the spot it dims the rest of the picture.
    /// </summary>
    public const string TUTORIAL_DIM = "tutorial_dim";

    /// <summary>Pale white rays from the centre, fading outwards, 1024 x 1024; turns behind the level-complete screen, shown up to 2x.</summary>
    public const string SUNRAY = "sunray";

    /// <summary>Left half of the countdown dial's ring, white, in a 300 x 300 square so it turns about the dial's centre.</summary>
    public const string DIAL_LEFT = "dial_left";

    /// <summary>Right half of the countdown dial's ring, white, in a 300 x 300 square so it turns about the dial's centre.</summary>
    public const string DIAL_RIGHT = "dial_right";

    /// <summary>A closed daily gift: red box, golden ribbon, white dots, 260 x 260.</summary>
    public const string GIFT_CLOSED_RED = "gift_closed_red";

    /// <summary>A closed daily gift: blue box, pink ribbon, stripes, 260 x 260.</summary>
    public const string GIFT_CLOSED_BLUE = "gift_closed_blue";

    /// <summary>A closed daily gift: green box, violet ribbon, stars, 260 x 260.</summary>
    public const string GIFT_CLOSED_GREEN = "gift_closed_green";

    /// <summary>The opened gift: a golden box, its lid lifted, light bursting out, 260 x 260; the amount goes on the cream label of its front, centred 130, 182 from the top left.</summary>
    public const string GIFT_OPEN = "gift_open";

    /// <summary>"Watch a video": a white film camera with a play sign cut out, 112 x 80, for green video buttons.</summary>
    public const string VIDEO_ICON = "video_icon";

    /// <summary>Settings switch turned on: green track, white knob on the right, 200 x 110.</summary>
    public const string TOGGLE_ON = "toggle_on";

    /// <summary>Settings switch turned off: grey track, white knob on the left, 200 x 110.</summary>
    public const string TOGGLE_OFF = "toggle_off";

    /// <summary>Three white bars for the menu button, 80 x 80.</summary>
    public const string MENU_ICON = "menu_icon";

    /// <summary>A white back arrow for the exit button, 80 x 80.</summary>
    public const string EXIT_ICON = "exit_icon";

    /// <summary>A white cross for close buttons (side menu, dialogs), 80 x 80.</summary>
    public const string CLOSE_ICON = "close_icon";

    /// <summary>The side menu's tall white panel, rounded on the left, flush and shadowless on the right, 9-sliced (left 56, top 64, right 16, bottom 64), 160 x 200.</summary>
    public const string SIDE_MENU_PANEL = "side_menu_panel";

    /// <summary>Selected language: a wide pill filled with the blue accent on a darker lip, 9-sliced (left and right 68, top 56, bottom 68), 240 x 140.</summary>
    public const string LANGUAGE_SELECTED = "language_selected";

    /// <summary>Unselected language: the same pill in white with a grey outline, 9-sliced as the selected one, 240 x 140.</summary>
    public const string LANGUAGE_DEFAULT = "language_default";

    /// <summary>A confetti streamer, a small white strip with a fold, 40 x 20; tinted per particle.</summary>
    public const string CONFETTI = "confetti";

    /// <summary>A soft glowing white dot for the found-difference trail, 64 x 64; tinted by the emitter.</summary>
    public const string TRAIL_PARTICLE = "trail_particle";

    /// <summary>A white four-pointed sparkle with a soft glow, 64 x 64; tinted.</summary>
    public const string SPARKLE = "sparkle";

    /// <summary>Cheer picture: a smiling golden star with sparkles, 280 x 280.</summary>
    public const string CHEER_STAR = "cheer_star";

    /// <summary>Cheer picture: a pink-orange starburst badge with a white tick, 280 x 280.</summary>
    public const string CHEER_BURST = "cheer_burst";

    /// <summary>A soft oval shadow to stand things on, 160 x 48.</summary>
    public const string SOFT_SHADOW = "soft_shadow";

    /// <summary>
    /// The hint button, a warm orange pill with a lamp badge on the left, 520 x 150; the caption sits in the middle
    /// (x 150 to 400) and the count in the white badge centred 75 pixels from the right end.
    /// </summary>
    public const string HINT_BUTTON_ENABLED = "hint_button_enabled";

    /// <summary>The hint button when it cannot be used: the same shape in greys, 520 x 150.</summary>
    public const string HINT_BUTTON_DISABLED = "hint_button_disabled";

    /// <summary>An alarm clock with its hands at twelve, for the times-up dialog, 240 x 240.</summary>
    public const string CLOCK_ICON = "clock_icon";

    /// <summary>Calm mode's mark in the header where the clock or the hearts would be: a teal disc with a white leaf, 240 x 240.</summary>
    public const string CALM_ICON = "calm_icon";

    /// <summary>The close button of an advertisement: a dark see-through disc with a white ring and cross, 96 x 96.</summary>
    public const string AD_CLOSE = "ad_close";

    /// <summary>The level clock's bar: a 1 x 40 white column with a soft top light, pivot at its left end (0, 0.5), stretched sideways and tinted.</summary>
    public const string PROGRESS_BAR = "progress_bar";

    /// <summary>The Google sign-in button's badge: a white disc with a four-colour "G", 96 x 96.</summary>
    public const string PROVIDER_GOOGLE = "provider_google";

    /// <summary>The Facebook sign-in button's badge: a blue disc with a white "f", 96 x 96.</summary>
    public const string PROVIDER_FACEBOOK = "provider_facebook";

    /// <summary>The cursor the pad and the arrow keys move over the pictures, 96 x 96, pivot at its centre (the spot it taps).</summary>
    public const string PAD_CURSOR = "pad_cursor";

    /// <summary>The ring round the focused button, 9-sliced (border 40), 112 x 112; laid a little outside the button.</summary>
    public const string FOCUS_RING = "focus_ring";

    /// <summary>Every name above, in the order the art overview shows them.</summary>
    public static readonly IReadOnlyList<string> ALL = Array.AsReadOnly(new[]
    {
        SPLASH_LOGO, SPLASH_BACKGROUND, GEAR_BIG, GEAR_SMALL, WHITE, SCRIM,
        PANEL_ROUNDED, BUTTON_ROUNDED, SIDE_MENU_PANEL, LANGUAGE_SELECTED, LANGUAGE_DEFAULT,
        HEART_FULL, HEART_EMPTY, CHECKMARK_UNTICKED, CHECKMARK_TICKED, PROGRESS_BAR,
        MARKER_CORRECT, MARKER_WRONG, MARKER_HINT, MARKER_CORRECT_BOLD, MARKER_HINT_BOLD, SPOT_MASK, TUTORIAL_DIM, TAP_HAND, PINCH_HAND, WHEEL_MOUSE,
        PROMPT_KEYS_PRESS, PROMPT_KEYS_ZOOM, PROMPT_PAD_PRESS, PROMPT_PAD_ZOOM,
        HINT_BUTTON_ENABLED, HINT_BUTTON_DISABLED, VIDEO_ICON, MENU_ICON, EXIT_ICON, CLOSE_ICON, AD_CLOSE,
        TOGGLE_ON, TOGGLE_OFF, DIAL_LEFT, DIAL_RIGHT, CLOCK_ICON, CALM_ICON,
        SUNRAY, GIFT_CLOSED_RED, GIFT_CLOSED_BLUE, GIFT_CLOSED_GREEN, GIFT_OPEN, CHEER_STAR, CHEER_BURST,
        SPARKLE, TRAIL_PARTICLE, CONFETTI, SOFT_SHADOW, PROVIDER_GOOGLE, PROVIDER_FACEBOOK,
        PAD_CURSOR, FOCUS_RING,
    });
}
