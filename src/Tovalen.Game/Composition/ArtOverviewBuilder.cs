using System.Numerics;
using Tovalen.Engine.Core;
using Tovalen.Engine.Rendering;
using Tovalen.Engine.UI;
using Tovalen.Game.Assets;
using Tovalen.Game.Host;
// How a sprite is shown: its card's span in cells and colour, its tint, and a fixed size for stretched pieces.
using Look = (int Columns, int Rows, Tovalen.Engine.Rendering.Color Tint, Tovalen.Engine.Rendering.Color Card, System.Numerics.Vector2? Sample);

namespace Tovalen.Game.Composition;

/// <summary>
/// Builds a screen that shows every sprite of <see cref="ArtNames"/> at once, for checking the artwork by eye:
/// a labelled grid of cards, each holding one sprite at its own size (or shrunk to fit), sliced pieces at a
/// sample size and tinted pieces in a colour the game gives them. The grid shrinks to fit short screens.
/// Each card is "ArtOverview/Grid/&lt;name&gt;" with the children "Card", "Sample" and "Label".
/// </summary>
internal sealed class ArtOverviewBuilder
{
    public const string ROOT = "ArtOverview";
    public const string CAMERA = "Camera";
    public const string TITLE = "Title";
    public const string GRID = "Grid";
    public const string CARD = "Card";
    public const string SAMPLE = "Sample";
    public const string LABEL = "Label";

    // Canvas units on a 1080-wide screen.
    private const int COLUMNS = 6;
    private const float GRID_WIDTH = 1080f;
    private const float MARGIN = 20f;
    private const float GAP = 10f;
    private const float CELL_HEIGHT = 156f;
    private const float TITLE_HEIGHT = 80f;
    private const float TITLE_FONT_SIZE = 44f;
    private const float LABEL_HEIGHT = 26f;
    private const float LABEL_FONT_SIZE = 16f;

    // Room around a sample inside its card: the card's own shadow margins plus some air.
    private const float SAMPLE_SIDE_PAD = 22f;
    private const float SAMPLE_TOP_PAD = 14f;
    private const float LABEL_SIDE_PAD = 4f;
    private const float LABEL_BOTTOM = 16f;
    private const float WHITE_SWATCH = 64f;

    private static readonly Color BACKGROUND = new(246, 238, 255);
    private static readonly Color CARD_PLAIN = Color.WHITE;
    private static readonly Color CARD_BLUE = new(74, 157, 245);
    private static readonly Color CARD_GREEN = new(126, 190, 34);
    private static readonly Color CARD_NIGHT = new(58, 46, 92);
    private static readonly Color CARD_SUNSET = new(255, 143, 31);
    private static readonly Color TINT_PINK = new(255, 110, 170);
    private static readonly Color TINT_GOLD = new(255, 200, 40);
    private static readonly Color TINT_SUNRAY = new(255, 244, 190);
    private static readonly Color DIAL_REMAINING = new(255, 143, 31);
    private static readonly Color DIAL_ELAPSED = new(31, 193, 176);

    private readonly Scene scene;
    private readonly IArtLibrary art;
    private readonly ScreenInfo screen;

    public ArtOverviewBuilder(Scene scene, IArtLibrary art, ScreenInfo screen)
    {
        this.scene = scene;
        this.art = art;
        this.screen = screen;
    }

    /// <summary>Builds the camera and the canvas with one card per name; returns the canvas object.</summary>
    public SceneObject Build()
    {
        var cameraObject = scene.CreateObject(CAMERA);
        cameraObject.LocalPosition = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = screen.Height / (2f * SceneLayout.PIXELS_PER_UNIT);
        camera.Aspect = screen.Width / (float)screen.Height;
        camera.BackgroundColor = BACKGROUND;

        var names = ArtNames.ALL;
        var looks = new Look[names.Count];
        for (var i = 0; i < names.Count; i++)
        {
            looks[i] = LookOf(names[i]);
        }

        var cells = Pack(looks, out var rows);
        var cellWidth = (GRID_WIDTH - 2f * MARGIN - (COLUMNS - 1) * GAP) / COLUMNS;
        var gridHeight = rows * CELL_HEIGHT + (rows - 1) * GAP;
        var contentHeight = TITLE_HEIGHT + gridHeight + MARGIN;

        // Shrink everything evenly when the screen is too short or too narrow for the grid.
        var fit = MathF.Min(1f, MathF.Min(screen.Height / contentHeight, screen.Width / GRID_WIDTH));
        var root = scene.CreateObject(ROOT);
        root.AddComponent<Canvas>().ScaleFactor = fit;
        root.AddComponent<RectTransform>().Stretch();

        var top = new Vector2(0.5f, 1f);
        var title = UiBuilder.Rect(root, TITLE, top, top, top, Vector2.Zero, new Vector2(GRID_WIDTH, TITLE_HEIGHT));
        // Font sizes are screen pixels, so they follow the shrink by hand.
        UiBuilder.Text(title, $"Tovalen artwork: {names.Count} sprites", FontCatalog.ROUNDED_1000, TITLE_FONT_SIZE * fit, SceneLayout.TEXT_DARK);

        var grid = UiBuilder.Rect(root, GRID, top, top, top, new Vector2(0f, -TITLE_HEIGHT), new Vector2(GRID_WIDTH, gridHeight));
        for (var i = 0; i < names.Count; i++)
        {
            var (row, column) = cells[i];
            var look = looks[i];
            var size = new Vector2(look.Columns * cellWidth + (look.Columns - 1) * GAP, look.Rows * CELL_HEIGHT + (look.Rows - 1) * GAP);
            var position = new Vector2(MARGIN + column * (cellWidth + GAP), -row * (CELL_HEIGHT + GAP));
            BuildCell(grid, names[i], look, position, size, LABEL_FONT_SIZE * fit);
        }

        return root;
    }

    private void BuildCell(SceneObject grid, string name, Look look, Vector2 position, Vector2 size, float fontSize)
    {
        var topLeft = new Vector2(0f, 1f);
        var cell = UiBuilder.Rect(grid, name, topLeft, topLeft, topLeft, position, size);
        var card = UiBuilder.Stretched(cell, CARD);
        UiBuilder.Image(card, art.GetSprite(ArtNames.PANEL_ROUNDED), look.Card, ImageType.Sliced, raycastTarget: false);

        var sprite = art.GetSprite(name);
        var below = LABEL_BOTTOM + LABEL_HEIGHT;
        var box = new Vector2(size.X - 2f * SAMPLE_SIDE_PAD, size.Y - SAMPLE_TOP_PAD - below);
        var sliced = !sprite.Border.IsEmpty;
        var shown = look.Sample ?? (sliced ? box : Fit(sprite, box));
        var centre = new Vector2(0f, (below - SAMPLE_TOP_PAD) * 0.5f);
        var sample = UiBuilder.Centred(cell, SAMPLE, new Vector2(0.5f, 0.5f), centre, shown);
        UiBuilder.Image(sample, sprite, look.Tint, sliced ? ImageType.Sliced : ImageType.Simple, raycastTarget: false);

        var bottom = new Vector2(0.5f, 0f);
        var label = UiBuilder.Rect(cell, LABEL, Vector2.Zero, new Vector2(1f, 0f), bottom, new Vector2(0f, LABEL_BOTTOM),
            new Vector2(-LABEL_SIDE_PAD * 2f, LABEL_HEIGHT));
        UiBuilder.Text(label, name, FontCatalog.ROUNDED_900, fontSize, look.Card == CARD_PLAIN ? SceneLayout.TEXT_DARK : SceneLayout.TEXT_LIGHT);
    }

    // The sprite at its own size, shrunk evenly when it does not fit the box; never enlarged.
    private static Vector2 Fit(Sprite sprite, Vector2 box)
    {
        var natural = new Vector2(sprite.Source.Width, sprite.Source.Height);
        var scale = MathF.Min(1f, MathF.Min(box.X / natural.X, box.Y / natural.Y));
        return natural * scale;
    }

    // Cells are placed in order into the first free place, row by row, so big cards leave no holes behind.
    private static (int Row, int Column)[] Pack(Look[] looks, out int rows)
    {
        var taken = new List<bool[]>();
        var cells = new (int, int)[looks.Length];
        rows = 0;
        for (var i = 0; i < looks.Length; i++)
        {
            var look = looks[i];
            for (var row = 0; ; row++)
            {
                var column = FreeColumn(taken, row, look);
                if (column < 0)
                {
                    continue;
                }

                for (var r = row; r < row + look.Rows; r++)
                {
                    while (taken.Count <= r)
                    {
                        taken.Add(new bool[COLUMNS]);
                    }

                    for (var c = column; c < column + look.Columns; c++)
                    {
                        taken[r][c] = true;
                    }
                }

                cells[i] = (row, column);
                rows = Math.Max(rows, row + look.Rows);
                break;
            }
        }

        return cells;
    }

    private static int FreeColumn(List<bool[]> taken, int row, Look look)
    {
        for (var column = 0; column + look.Columns <= COLUMNS; column++)
        {
            var free = true;
            for (var r = row; r < row + look.Rows && free; r++)
            {
                for (var c = column; c < column + look.Columns && free; c++)
                {
                    free = r >= taken.Count || !taken[r][c];
                }
            }

            if (free)
            {
                return column;
            }
        }

        return -1;
    }

    // How each piece is best seen: white pieces on coloured cards, tinted pieces in a colour of the game,
    // sliced pieces at a size that shows their stretch, big pieces on wider cards.
    private static Look LookOf(string name) => name switch
    {
        ArtNames.SPLASH_LOGO => Shown(columns: 3, rows: 2, card: CARD_BLUE),
        ArtNames.SPLASH_BACKGROUND => Shown(sample: new Vector2(120f, 96f)),
        ArtNames.WHITE or ArtNames.SCRIM => Shown(card: CARD_NIGHT, sample: new Vector2(WHITE_SWATCH, WHITE_SWATCH)),
        ArtNames.TUTORIAL_DIM => Shown(tint: CARD_NIGHT),
        ArtNames.PANEL_ROUNDED => Shown(card: CARD_BLUE, sample: new Vector2(150f, 100f)),
        ArtNames.BUTTON_ROUNDED => Shown(tint: CARD_GREEN, sample: new Vector2(150f, 90f)),
        ArtNames.SIDE_MENU_PANEL => Shown(card: CARD_NIGHT, sample: new Vector2(110f, 100f)),
        ArtNames.LANGUAGE_SELECTED or ArtNames.LANGUAGE_DEFAULT => Shown(card: CARD_BLUE, sample: new Vector2(150f, 96f)),
        ArtNames.PROGRESS_BAR => Shown(tint: CARD_GREEN, sample: new Vector2(150f, 40f)),
        ArtNames.HINT_BUTTON_ENABLED or ArtNames.HINT_BUTTON_DISABLED => Shown(columns: 2),
        ArtNames.VIDEO_ICON => Shown(card: CARD_GREEN),
        ArtNames.MENU_ICON or ArtNames.EXIT_ICON or ArtNames.CLOSE_ICON => Shown(card: CARD_BLUE),
        ArtNames.MARKER_CORRECT or ArtNames.MARKER_WRONG or ArtNames.MARKER_HINT => Shown(card: CARD_BLUE),
        ArtNames.SPOT_MASK or ArtNames.TAP_HAND or ArtNames.PINCH_HAND or ArtNames.WHEEL_MOUSE => Shown(card: CARD_NIGHT),
        ArtNames.DIAL_LEFT => Shown(tint: DIAL_REMAINING),
        ArtNames.DIAL_RIGHT => Shown(tint: DIAL_ELAPSED),
        ArtNames.CONFETTI => Shown(tint: TINT_PINK),
        ArtNames.TRAIL_PARTICLE or ArtNames.SPARKLE => Shown(tint: TINT_GOLD, card: CARD_NIGHT),
        ArtNames.SUNRAY => Shown(columns: 2, tint: TINT_SUNRAY, card: CARD_SUNSET),
        _ => Shown(),
    };

    private static Look Shown(int columns = 1, int rows = 1, Color? tint = null, Color? card = null, Vector2? sample = null)
        => (columns, rows, tint ?? Color.WHITE, card ?? CARD_PLAIN, sample);
}
