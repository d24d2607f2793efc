/*
 * Paints props and people onto bitmaps and reads the pixels back, so that the lines the painters
 * report are compared with what they draw. Surfaces() feeds prop kinds to the resting-line test,
 * which looks the painter up again by kind and probes just below its line. The seat tests first
 * tie the seat constants together, then measure a chair and a sitter separately against them. A
 * last test paints props and people together on one sheet and writes it to the temporary folder.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Tests.Themes.Characters;
using Tovalen.LevelGen.Themes.Characters;
using Tovalen.LevelGen.Themes.Characters.Animals;
using Tovalen.LevelGen.Themes.Props;
using static Tovalen.LevelGen.Tests.Themes.Characters.PainterChecks;

namespace Tovalen.LevelGen.Tests.Themes.Props;

/// <summary>Things set on a surface rest on something painted, and a sitting person sits on the seat, not above or in it.</summary>
public sealed class SurfaceAndSeatTests
{
    public static TheoryData<string> Surfaces()
    {
        var data = new TheoryData<string>();
        // Only kinds go into the data, so a test case must find its painter again; the Single call
        // there also fails if two props share a kind.
        foreach (var p in SharedPainters.Props().OfType<ISurfacePainter>())
        {
            data.Add(p.Kind);
        }

        return data;
    }

    [Fact]
    public void The_shared_places_to_put_things_are_surfaces()
    {
        var kinds = SharedPainters.Props().OfType<ISurfacePainter>().Select(p => p.Kind).ToHashSet();

        Assert.Superset(kinds, new HashSet<string> { "table", "cafetable", "crate", "bench", "stool", "blanket", "rug" });
    }

    [Theory]
    [MemberData(nameof(Surfaces))]
    public void The_resting_line_lies_on_the_painted_top(string kind)
    {
        var painter = (ISurfacePainter)SharedPainters.Props().Single(p => p.Kind == kind);
        var top = painter.TopSurface;
        // The rectangle reaches one unit above and below the line, so a line lying exactly on the
        // edge of the bounds fails as well.
        Assert.True(painter.LocalBounds.Contains(new SKRect(top.Left, top.Top - 1, top.Right, top.Top + 1)), $"{kind}'s surface is outside its bounds");

        using var bitmap = NewBitmap();
        // Mask 0 switches every detail off and -1 sets all the bits, so the top must be solid
        // without help from a detail.
        foreach (var mask in new[] { 0, -1 })
        {
            var item = Centred(painter, 1f, 0f, false, 12, mask);
            Paint(bitmap, painter, item);
            // TopSurface is relative to the item's position. At scale 1 with no rotation the two
            // simply add up, and the extra 2 steps from the line into the object.
            var y = (int)(item.Position.Y + top.Top + 2);
            // The outer probes are drawn in by 2 units, so the ends of the line are tested without
            // landing on the very edge pixel.
            foreach (var x in new[] { top.Left + 2, top.MidX, top.Right - 2 })
            {
                Assert.True(AlphaAt(bitmap, (int)(item.Position.X + x), y) > 96, $"nothing of {kind} is painted under x {x} of its surface (mask {mask})");
            }
        }
    }

    [Fact]
    public void Seats_share_one_height()
    {
        Assert.Equal(PersonPainter.SEAT_LINE, ChairPainter.SEAT_LINE);
        Assert.Equal(PersonPainter.SEAT_LINE, BenchPainter.SEAT_LINE);
        // Things placed on a bench use TopSurface while sitters use SEAT_LINE; if these drifted
        // apart, one of the two would float or sink.
        Assert.Equal(BenchPainter.SEAT_LINE, new BenchPainter().TopSurface.Top);
    }

    [Theory]
    [InlineData(PersonRole.Local)]
    [InlineData(PersonRole.Child)]
    [InlineData(PersonRole.Chef)]
    [InlineData(PersonRole.Librarian)]
    [InlineData(PersonRole.Tourist)]
    public void A_sitting_person_sits_on_the_chair_seat(PersonRole role)
    {
        var person = new PersonPainter("sitter", role, PersonPose.Sitting);
        var chair = new ChairPainter();
        using var bitmap = NewBitmap();

        // The seat's top, in a column clear of the chair's back and legs.
        var chairItem = Centred(chair, 1f, 0f, false, 3, -1);
        Paint(bitmap, chair, chairItem);
        // Subtracting the item's position turns a bitmap row into the painter's own coordinates,
        // the ones SEAT_LINE is given in.
        var seatTop = HighestRow(bitmap, (int)chairItem.Position.X + 2, (int)chairItem.Position.X + 8) - chairItem.Position.Y;
        Assert.InRange(seatTop, ChairPainter.SEAT_LINE - 3, ChairPainter.SEAT_LINE + 3);

        // The bottom of the hips, behind the knees and in front of nothing else.
        foreach (var variant in new[] { 1, 2, 3, 4, 5, 6 })
        {
            var item = Centred(person, 1f, 0f, false, variant, 0);
            Paint(bitmap, person, item);
            // LowestRow gives the last painted row, and adding 1 gives its lower edge. If that row
            // is 209 and the item stands at 230, the hips end at 210 - 230 = -20.
            var hips = LowestRow(bitmap, (int)item.Position.X - 9, (int)item.Position.X - 5) + 1 - item.Position.Y;
            // The range is lopsided: the hips may end at most 1 unit above the seat line but may
            // sink up to 3.5 below it.
            Assert.InRange(hips, PersonPainter.SEAT_LINE - 1, PersonPainter.SEAT_LINE + 3.5f);
        }
    }

    [Fact]
    public void Writes_a_sheet_of_people_using_the_props()
    {
        using var bitmap = new SKBitmap(900, 300);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new SKColor(226, 238, 220));
            var palette = SharedPainters.PALETTE;
            // Both colours wrap round the palette, the second four places after the first, so any
            // non-negative variant is a valid choice.
            void Put(IItemPainter p, float x, float y, int variant, bool mirrored = false, int mask = -1, float scale = 2f) =>
                ScenePainter.PaintItem(canvas, p, new SceneItem(p.Kind, new SKPoint(x, y), scale, 0, mirrored, palette[variant % palette.Length], palette[(variant + 4) % palette.Length], variant, mask, 1));

            var chair = new ChairPainter();
            var table = new TablePainter();
            // Calls to Put paint straight away, so a seat has to come before its sitter or it
            // would cover the person.
            Put(chair, 90, 280, 8);
            Put(new PersonPainter("a", PersonRole.Librarian, PersonPose.Sitting), 90, 280, 11, mask: 4);
            Put(table, 270, 280, 8, mask: 1);
            // The sheet is drawn at scale 2, so the table's line must be doubled before it is
            // added to the table's y of 280.
            Put(new CupPainter(), 250, 280 + table.TopSurface.Top * 2, 1);
            Put(new TeapotPainter(), 300, 280 + table.TopSurface.Top * 2, 2);
            Put(chair, 450, 280, 8, mirrored: true);
            Put(new PersonPainter("b", PersonRole.Local, PersonPose.Sitting), 450, 280, 23, mirrored: true, mask: 0);
            var bench = new BenchPainter();
            Put(bench, 680, 280, 3);
            Put(new PersonPainter("c", PersonRole.Shopper, PersonPose.Sitting), 640, 280, 5, mask: 4);
            Put(new PersonPainter("d", PersonRole.Child, PersonPose.Sitting), 730, 280, 9, mask: 4);
            Put(new CatPainter("cat", sleeping: true), 840, 280, 2, mask: 3, scale: 1.5f);
        }

        // The name is fixed and the file is left in place, so each run overwrites the sheet of the
        // run before.
        var path = Path.Combine(Path.GetTempPath(), "tovalen-props-in-use.png");
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(path, data.ToArray());

        Assert.True(new FileInfo(path).Length > 0);
    }
}
