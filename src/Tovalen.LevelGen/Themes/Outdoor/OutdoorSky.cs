using SkiaSharp;
using Tovalen.LevelGen.Themes.Drawing;

namespace Tovalen.LevelGen.Themes.Outdoor;

/// <summary>Skies and light for the outdoor places: a mood from the seed, a sun or moon on the light side.</summary>
internal static class OutdoorSky
{
    /// <summary>Mostly day, sometimes a golden afternoon, now and then dusk with lit windows.</summary>
    public static Mood MoodOf(int seed)
    {
        var roll = Hash.Unit(seed, 4001);
        return roll < 0.55f ? Mood.Day : roll < 0.82f ? Mood.Golden : Mood.Dusk;
    }

    /// <summary>-1 when the sun stands on the left, 1 on the right.</summary>
    public static float Light(int seed) => Hash.Unit(seed, 4002) < 0.5f ? -1f : 1f;

    public static SKColor[] Colours(Mood mood, int seed)
    {
        // A small seeded drift so two levels of one layout never share a sky.
        var drift = Hash.Range(seed, 4003, -0.08f, 0.08f);
        SKColor[] sky = mood switch
        {
            Mood.Golden => [new(116, 156, 214), new(236, 196, 150), new(252, 222, 160)],
            Mood.Dusk => [new(44, 50, 104), new(120, 86, 146), new(236, 146, 120)],
            _ => [new(96, 170, 236), new(160, 210, 246), new(218, 238, 250)],
        };
        for (var i = 0; i < sky.Length; i++)
        {
            sky[i] = drift > 0 ? ColorMath.Lighten(sky[i], drift) : ColorMath.Darken(sky[i], -drift);
        }

        return sky;
    }

    public static void Paint(SKCanvas canvas, SKRect area, int seed)
    {
        var mood = MoodOf(seed);
        Backdrop.Vertical(canvas, area, Colours(mood, seed));
        var x = Light(seed) < 0 ? Hash.Range(seed, 4004, 70, 260) : Hash.Range(seed, 4004, 685, 875);
        var y = area.Top + Hash.Range(seed, 4005, 0.2f, 0.45f) * area.Height;
        if (mood == Mood.Dusk)
        {
            Sprinkle.Twinkles(canvas, new SKRect(area.Left, area.Top, area.Right, area.Top + area.Height * 0.5f), 24, seed, new SKColor(255, 250, 220, 200), 1f, 2f);
            Toon.Disc(canvas, x, y, 18, new SKColor(250, 244, 214));
        }
        else
        {
            Backdrop.Sun(canvas, x, y, mood == Mood.Golden ? 30 : 26, mood == Mood.Golden ? new SKColor(255, 206, 110) : new SKColor(255, 236, 130));
        }
    }

    /// <summary>A wall or ground colour in the light of the mood.</summary>
    public static SKColor Lit(SKColor colour, Mood mood) => mood switch
    {
        Mood.Golden => ColorMath.Mix(colour, new SKColor(255, 196, 130), 0.14f),
        Mood.Dusk => ColorMath.Mix(ColorMath.Darken(colour, 0.3f), new SKColor(90, 80, 150), 0.22f),
        _ => colour,
    };

    /// <summary>Cloud colours that suit the mood.</summary>
    public static SKColor[] CloudColours(Mood mood) => mood switch
    {
        Mood.Golden => [new(255, 236, 214), new(252, 222, 200)],
        Mood.Dusk => [new(176, 150, 190), new(200, 160, 180)],
        _ => [new(255, 255, 255), new(240, 246, 252)],
    };

    /// <summary>Lays the mood's light over a part of the backdrop painted in daylight colours.</summary>
    public static void Tint(SKCanvas canvas, SKRect area, Mood mood)
    {
        if (mood == Mood.Day)
        {
            return;
        }

        using var paint = new SKPaint { Color = mood == Mood.Golden ? new SKColor(255, 180, 110, 36) : new SKColor(50, 40, 110, 92) };
        canvas.DrawRect(area, paint);
    }
}
