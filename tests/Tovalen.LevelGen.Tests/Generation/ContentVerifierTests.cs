/*
 * Generates small levels into a temporary folder, damages their files in one chosen way and checks
 * which faults the content verifier reports. Tamper rewrites picture B after an edit, while the
 * position cases edit a list that is written back once at the end. FarPixel and FarPoint look for
 * spots well away from the stored centres, so that a damage breaks the intended rule whatever the
 * generated layout is.
 */
using SkiaSharp;
using Tovalen.Content;
using Tovalen.LevelGen.Differences;
using Tovalen.LevelGen.Generation;
using Tovalen.LevelGen.Output;
using Tovalen.LevelGen.Tests.Fixtures;

namespace Tovalen.LevelGen.Tests.Generation;

public sealed class ContentVerifierTests
{
    /// <summary>
    /// The expected texts of the theory below spell out this level and its five differences, so
    /// changing the number means changing them too.
    /// </summary>
    private const int LEVEL = 12;

    [Fact]
    public void Generated_levels_verify_clean()
    {
        using var folder = FixtureLevels.Generated("1-4,1701-1702");

        var report = ContentVerifier.Verify(folder.Path);

        Assert.Equal(6, report.LevelsChecked);
        Assert.Empty(report.Faults);
    }

    /// <summary>
    /// Goes through the command line rather than the verifier itself, so the exit code and the
    /// printed wording are pinned as well.
    /// </summary>
    [Fact]
    public void One_pixel_changed_far_from_every_centre_is_one_fault()
    {
        using var folder = FixtureLevels.Generated(LEVEL.ToString());
        var (x, y, nearest, distance) = FarPixel(folder.Path);
        Tamper(folder.Path, b =>
        {
            // Inverting changes each channel by at least 1, since 255 is odd: 127 becomes 128. The
            // pixel therefore differs from what it was, whatever its colour.
            var c = b.GetPixel(x, y);
            b.SetPixel(x, y, new SKColor((byte)(255 - c.Red), (byte)(255 - c.Green), (byte)(255 - c.Blue)));
        });

        var (code, output, _) = FixtureLevels.Run("verify", folder.Path);

        Assert.Equal(1, code);
        // Differences are numbered from 1 in the message, hence nearest + 1, and the distance is
        // rounded up: 203.2 px is reported as 204.
        Assert.Equal(
            [$"level {LEVEL}: difference {nearest + 1} changes pixels {(int)Math.Ceiling(distance)} px from its centre (at most 60)", "verified 1 level: 1 fault"],
            output.Trim().Split('\n'));
    }

    /// <summary>
    /// Each expected text is only a prefix. Those ending in a colon or a space stop where a decoder
    /// message or a measured distance follows.
    /// </summary>
    [Theory]
    [InlineData("missing picture", "level 12: 2.bytes is missing")]
    [InlineData("broken picture", "level 12: 1.bytes: ")]
    [InlineData("small picture", "level 12: picture B is 100 x 60, expected 945 x 540")]
    [InlineData("see-through picture", "level 12: picture B is not opaque")]
    [InlineData("broken positions", "level 12: data.json: ")]
    [InlineData("one position short", "level 12: has 4 differences, expected 5")]
    [InlineData("position at the edge", "level 12: difference 1 is 10 px from the picture's edge (at least 60)")]
    [InlineData("positions too close", "level 12: differences 1 and 2 are ")]
    [InlineData("no change at a position", "level 12: difference 5 is too faint: 0 visibly changed pixels")]
    public void Each_broken_rule_is_reported(string damage, string expected)
    {
        using var folder = FixtureLevels.Generated(LEVEL.ToString());
        var dir = LevelFolder.PathOf(folder.Path, LEVEL);
        // Copied to a list because several cases below change it in memory; the file on disk stays
        // as generated until the write after the switch.
        var positions = PositionFile.Parse(File.ReadAllBytes(Path.Combine(dir, LevelFolder.POSITIONS_FILE))).ToList();
        switch (damage)
        {
            case "missing picture":
                File.Delete(Path.Combine(dir, LevelFolder.PICTURE_B_FILE));
                break;
            case "broken picture":
                File.WriteAllBytes(Path.Combine(dir, LevelFolder.PICTURE_A_FILE), [1, 2, 3, 4]);
                break;
            case "small picture":
                // A valid picture of the wrong size, so the size rule is reached instead of a
                // decoding failure.
                using (var small = new SKBitmap(new SKImageInfo(100, 60, SKColorType.Rgba8888, SKAlphaType.Premul)))
                {
                    small.Erase(SKColors.Red);
                    File.WriteAllBytes(Path.Combine(dir, LevelFolder.PICTURE_B_FILE), WebpCodec.EncodeChecked(small));
                }

                break;
            case "see-through picture":
                // Clearing a 4 x 4 corner is enough, as the rule asks for an opaque picture as a
                // whole.
                Tamper(folder.Path, b => b.Erase(SKColors.Transparent, new SKRectI(0, 0, 4, 4)));
                break;
            case "broken positions":
                // The outer brackets are never closed, so parsing fails before any position can be
                // checked.
                File.WriteAllText(Path.Combine(dir, LevelFolder.POSITIONS_FILE), "[[[1, 2]");
                break;
            case "one position short":
                positions.RemoveAt(4);
                break;
            case "position at the edge":
                // Only x breaks the rule: 10 px from the left edge, while y 200 is more than 60 px
                // from the top and bottom.
                positions[0] = new SKPoint(10, 200);
                break;
            case "positions too close":
                // Puts the second centre 30 px to the right of the first.
                positions[1] = positions[0] + new SKPoint(30, 0);
                break;
            case "no change at a position":
                // The list still holds the old fifth centre during the search, so the new spot is
                // more than 200 px from the place where that change really is.
                positions[4] = FarPoint(positions);
                break;
        }

        // Writes the edited list for the cases that change positions. The broken file also has
        // "position" in its name and must be left out, or this write would replace the bad JSON
        // with a valid list.
        if (damage.Contains("position", StringComparison.Ordinal) && damage != "broken positions")
        {
            File.WriteAllBytes(Path.Combine(dir, LevelFolder.POSITIONS_FILE), PositionFile.Write(positions));
        }

        var report = ContentVerifier.Verify(folder.Path);

        // One damage can cause further faults, such as a change left without a centre near it, so
        // the expected one only has to be among them.
        Assert.Contains(report.Faults, f => f.StartsWith(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void A_folder_without_levels_is_a_fault()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(Path.Combine(folder.Path, "not-a-level"));

        var report = ContentVerifier.Verify(folder.Path);

        Assert.False(report.IsClean);
        Assert.Equal(0, report.LevelsChecked);
    }

    // The pixel of picture B farthest from every stored centre, with its nearest centre.
    private static (int X, int Y, int Nearest, float Distance) FarPixel(string root)
    {
        using var level = LevelFiles.Read(root, LEVEL);
        // Distance starts at 0 and is replaced only by a larger one, so the first of equally far
        // pixels wins.
        var best = (X: 0, Y: 0, Nearest: 0, Distance: 0f);
        // Looks at every seventh pixel in both directions, which is close enough to the true
        // maximum and spares most distance calculations.
        for (var y = 0; y < level.PictureB.Height; y += 7)
        {
            for (var x = 0; x < level.PictureB.Width; x += 7)
            {
                var pixel = new ChangedPixel(x, y, 0);
                var distances = level.Positions.Select(p => pixel.DistanceTo(p.X, p.Y)).ToArray();
                var nearest = Array.IndexOf(distances, distances.Min());
                if (distances[nearest] > best.Distance)
                {
                    best = (x, y, nearest, distances[nearest]);
                }
            }
        }

        // Guards the test itself: the pixel must lie well beyond the 60 px limit, or changing it
        // might break no rule.
        Assert.True(best.Distance > 100);
        return best;
    }

    /// <summary>
    /// Returns the first point on a 10 px grid that is over 200 px from each given centre. The loop
    /// limits keep it at least 60 px from the edges of a 945 x 540 picture, so the edge rule is not
    /// broken by accident.
    /// </summary>
    private static SKPoint FarPoint(IReadOnlyList<SKPoint> positions)
    {
        for (var y = 60; y < 480; y += 10)
        {
            for (var x = 60; x < 885; x += 10)
            {
                var point = new SKPoint(x, y);
                if (positions.All(p => SKPoint.Distance(p, point) > 200))
                {
                    return point;
                }
            }
        }

        throw new InvalidOperationException("no free spot in the fixture level");
    }

    /// <summary>
    /// Decodes picture B, lets the caller edit it and overwrites its file. The encoding must be
    /// lossless, or pixels outside the edit would differ from picture A and add faults of their
    /// own.
    /// </summary>
    private static void Tamper(string root, Action<SKBitmap> edit)
    {
        using var level = LevelFiles.Read(root, LEVEL);
        edit(level.PictureB);
        File.WriteAllBytes(Path.Combine(LevelFolder.PathOf(root, LEVEL), LevelFolder.PICTURE_B_FILE), EncodeLossless(level.PictureB));
    }

    // Premultiplied pixels with alpha below 255 do not come back byte for byte, so the checked encoder
    // is not used for the see-through case.
    private static byte[] EncodeLossless(SKBitmap picture)
    {
        using var pixmap = picture.PeekPixels();
        using var data = pixmap.Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 100));
        return data!.ToArray();
    }
}
