/*
 * Stacks three books from the ground up, each nudged sideways by its own Vary value so the pile
 * looks uneven. The optional fourth book is drawn upright and tilted by turning the canvas.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Toys;

/// <summary>A pile of picture books. Detail: one more book leaning against the pile.</summary>
internal sealed class BooksPainter : PainterBase
{
    public BooksPainter()
        : base("books", new SKRect(-40, -62, 40, 5), 1, true)
    {
    }

    public override void Paint(SKCanvas canvas, in SceneItem item)
    {
        // Holds one colour per book, so it must stay as long as the loop below.
        var colours = new[] { item.Primary, item.Secondary, ColorMath.Lighten(item.Primary, 0.35f) };
        for (var i = 0; i < 3; i++)
        {
            var y = -i * 11f;
            // A Vary of 0.5 leaves the book centred and 0.25 moves it 2 to the left; cover, pages
            // and title line share the shift.
            var shift = (Vary(item, i) - 0.5f) * 8f;
            using var book = Shapes.Round(-30 + shift, y - 11, 24 + shift, y, 2);
            Toon.Body(canvas, book, colours[i]);
            using var pages = Shapes.Rect(20 + shift, y - 9, 24 + shift, y - 2);
            Toon.Flat(canvas, pages, Hue.CREAM);
            Toon.Line(canvas, -24 + shift, y - 5.5f, 10 + shift, y - 5.5f, ColorMath.Lighten(colours[i], 0.5f), 2f);
        }

        if (Has(item, 0))
        {
            canvas.Save();
            // Turns about the middle of the book's foot, so the foot stays on the ground while the
            // top tips left towards the pile.
            canvas.RotateDegrees(-12, 30, 0);
            using var leaning = Shapes.Round(22, -56, 38, 0, 2);
            Toon.Body(canvas, leaning, ColorMath.Darken(item.Secondary, 0.15f));
            Toon.Line(canvas, 30, -48, 30, -8, Hue.GOLD, 2.4f);
            canvas.Restore();
        }
    }
}
