/*
 * Holds what the harbour themes have in common: colour sets, the difference kinds ruled out for
 * people, a base list of painters and the water. A theme passes its own painters to With when it
 * is constructed and calls PaintWater from its scenery, after the sky and before anything that
 * stands in front of the water. The arrays are shared by the themes, and readonly protects only
 * the reference, so their elements have to be treated as constants.
 */
using SkiaSharp;
using Tovalen.LevelGen.Scenes;
using Tovalen.LevelGen.Themes.Drawing;
using Tovalen.LevelGen.Themes.Outdoor;

namespace Tovalen.LevelGen.Themes.Harbour;

/// <summary>The colours, painters and water the harbour's layouts share.</summary>
internal static class HarbourKinds
{
    /// <summary>
    /// The themes pick entries by index, such as 0, 3 and 5, so new colours belong at the end and
    /// the order must stay.
    /// </summary>
    public static readonly SKColor[] PALETTE =
    {
        new(220, 64, 60), new(248, 150, 50), new(250, 214, 80), new(80, 170, 110), new(40, 150, 170),
        new(50, 100, 180), new(30, 46, 90), new(246, 244, 236), new(150, 110, 80), new(90, 96, 110),
    };

    public static readonly SKColor[] HULLS = { new(200, 50, 50), new(40, 90, 170), new(60, 140, 100), new(240, 190, 60), new(246, 244, 236), new(40, 46, 70) };
    public static readonly SKColor[] WINGS = { new(150, 160, 176), new(120, 130, 150), new(176, 184, 196) };
    public static readonly SKColor[] WOODS = { Hue.WOOD, new(170, 120, 80), new(140, 100, 70), new(120, 140, 150) };
    public static readonly SKColor[] NETS = { new(90, 140, 130), new(200, 120, 80), new(120, 130, 190) };

    /// <summary>
    /// These repeat the first seven palette entries as separate values, so a change to one list
    /// does not reach the other.
    /// </summary>
    public static readonly SKColor[] CLOTHES = { new(220, 64, 60), new(248, 150, 50), new(250, 214, 80), new(80, 170, 110), new(40, 150, 170), new(50, 100, 180), new(30, 46, 90) };

    /// <summary>People are never made bigger or smaller, and never tip over.</summary>
    public static readonly Differences.DifferenceKind[] UPRIGHT = [Differences.DifferenceKind.Resized, Differences.DifferenceKind.Rotated];

    /// <summary>
    /// Makes new painters on each call and puts the theme's own after the shared ones.
    /// </summary>
    public static IItemPainter[] With(params IItemPainter[] own) =>
    [
        new GullPainter("gull", false), new GullPainter("gullflying", true), new BollardPainter(), new FishCratePainter(),
        new BarrelPainter(), new LobsterPotPainter(), new CloudPainter(), new Props.CratePainter(),
        new Characters.PersonPainter("fisher", Characters.PersonRole.Vendor, Characters.PersonPose.Carrying),
        new Characters.PersonPainter("walker", Characters.PersonRole.Local, Characters.PersonPose.Walking),
        new Characters.PersonPainter("tourist", Characters.PersonRole.Tourist, Characters.PersonPose.Standing),
        new Characters.PersonPainter("child", Characters.PersonRole.Child, Characters.PersonPose.Waving), .. own,
    ];

    /// <summary>The sea, from its far edge to its near one, with soft ripple lines.</summary>
    public static void PaintWater(SKCanvas canvas, SKRect area, Mood mood, int seed)
    {
        SKColor[] water = mood switch
        {
            Mood.Golden => [new(110, 150, 180), new(70, 120, 160)],
            Mood.Dusk => [new(70, 70, 120), new(40, 50, 90)],
            _ => [new(110, 180, 220), new(50, 130, 190)],
        };
        Backdrop.Vertical(canvas, area, water);
        using var ripples = new SKPath();
        for (var i = 0; i < 40; i++)
        {
            // The area has to be more than 10 high, or this range turns upside down.
            var y = Hash.Range(seed, 900 + i, area.Top + 6, area.Bottom - 4);
            var x = Hash.Range(seed, 950 + i, -20, ThemeBase.WIDTH);
            // Ripples lengthen towards the viewer, from 21.8 at the highest to 38 when 60 below
            // the top. Even the shortest, starting at -20, still reaches into the picture.
            var w = 20 + (y - area.Top) * 0.3f;
            ripples.MoveTo(x, y);
            ripples.LineTo(x + w, y);
        }

        Toon.Stroke(canvas, ripples, new SKColor(255, 255, 255, 70), 2f);
    }
}
