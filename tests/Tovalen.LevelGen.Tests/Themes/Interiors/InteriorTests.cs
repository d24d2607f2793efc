using SkiaSharp;
using Tovalen.LevelGen.Themes.Interiors;

namespace Tovalen.LevelGen.Tests.Themes.Interiors;

public sealed class InteriorTests
{
    // The backdrop paints shelves where these say and the layouts stand things on them, so a compartment
    // outside its case or across a neighbour puts objects on thin air or inside each other.
    [Theory]
    [InlineData(18f, 72f, 306f, 332f, 2, 3)]
    [InlineData(24f, 60f, 360f, 340f, 3, 3)]
    [InlineData(26f, 262f, 446f, 374f, 4, 2)]
    [InlineData(60f, 262f, 885f, 334f, 5, 1)]
    [InlineData(18f, 92f, 126f, 316f, 1, 3)]
    public void Compartments_fill_their_case_in_rows_without_overlapping(float left, float top, float right, float bottom, int columns, int rows)
    {
        var bookcase = new SKRect(left, top, right, bottom);
        var rooms = Interior.Compartments(bookcase, columns, rows);

        Assert.Equal(columns * rows, rooms.Length);
        for (var i = 0; i < rooms.Length; i++)
        {
            Assert.True(bookcase.Contains(rooms[i]), $"compartment {i} {rooms[i]} leaves its case");
            Assert.True(rooms[i].Bottom + Interior.SHELF <= bookcase.Bottom, $"the shelf under compartment {i} hangs below the case");
            Assert.True(rooms[i].Height > 30f && rooms[i].Width > 40f, $"compartment {i} is too small to hold anything");
            for (var j = i + 1; j < rooms.Length; j++)
            {
                Assert.False(rooms[i].IntersectsWith(rooms[j]), $"compartments {i} and {j} overlap");
            }
        }

        // Left to right, then top to bottom: layouts pick rows by index.
        Assert.True(rooms[^1].Top > rooms[0].Top || rows == 1);
        Assert.True(rooms[columns - 1].Left > rooms[0].Left || columns == 1);
    }

    [Fact]
    public void The_mood_of_a_seed_is_fixed_and_the_shares_are_respected()
    {
        var moods = Enumerable.Range(0, 2000).Select(s => Interior.MoodOf(s, 0.25f, 0f)).ToArray();

        Assert.Equal(moods, Enumerable.Range(0, 2000).Select(s => Interior.MoodOf(s, 0.25f, 0f)));
        Assert.DoesNotContain(Mood.Night, moods);
        Assert.InRange(moods.Count(m => m == Mood.Dusk) / 2000f, 0.2f, 0.3f);
    }
}
