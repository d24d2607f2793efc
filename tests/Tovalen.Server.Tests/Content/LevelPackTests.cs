/*
 * Checks the level packs served over HTTP: the catalogue of keys, the JSON that gives a pack's
 * size and digest, and the zip itself. A pack is generated when first asked for, through either
 * address, and kept in the server's data folder, where a later server on the same folder finds it.
 * The tests read server.Packs.Generations to tell a pack that was made from one that was reused.
 * SMALL_PACKS changes where the ranges begin and end, so a key that is valid in one test may not
 * exist in another.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.Extensions.DependencyInjection;
using Tovalen.LevelGen.Generation;
using Tovalen.Server.Content;
using Tovalen.Server.Tests.Support;

namespace Tovalen.Server.Tests.Content;

/// <summary>The pack catalogue, the size query and the packs, made on demand.</summary>
public sealed class LevelPackTests
{
    /// <summary>
    /// The last part of this path is also the name of the folder under packs where the zips are
    /// kept on disk.
    /// </summary>
    private const string BASE = "/content/Addressables-v007/";

    // Two levels a pack keep generation short.
    private static readonly Dictionary<string, string?> SMALL_PACKS = new() { ["Tovalen:PackLevels"] = "2" };

    [Fact]
    public async Task The_catalogue_lists_every_pack_in_ascending_order_with_the_ten_difference_set_as_one_key()
    {
        await using var server = await RunningServer.StartAsync();

        using var document = JsonDocument.Parse(await server.Http.GetStringAsync(BASE + "custom-meta.json"));
        // The keys stay in the order in which the document lists them, so the checks below cover
        // the catalogue's order as well as its contents.
        var keys = document.RootElement.GetProperty("levelpacks").EnumerateArray().Select(k => k.GetString()!).ToArray();

        Assert.Equal("301-400", keys[0]);
        // The middle key spans 300 levels where its neighbours span 100, so a client cannot work
        // out keys by counting in hundreds.
        Assert.Equal(["1601-1700", "1701-2000", "2001-2100"], keys.SkipWhile(k => k != "1601-1700").Take(3));
        Assert.Equal("99901-100000", keys[^1]);
        var ranges = keys.Select(k => k.Split('-').Select(int.Parse).ToArray()).ToArray();
        for (var i = 1; i < ranges.Length; i++)
        {
            // Each range must begin one past the end of the previous one, as 1701 follows 1700.
            // This rules out gaps, overlaps and wrong order in one check.
            Assert.Equal(ranges[i - 1][1] + 1, ranges[i][0]);
        }
    }

    [Fact]
    public async Task The_highest_level_is_a_setting()
    {
        // 2150 falls inside a hundred, so the last range has to be cut short at 2101-2150 and not
        // run on to 2200.
        await using var server = await RunningServer.StartAsync(settings: new Dictionary<string, string?> { ["Tovalen:PackMaxLevel"] = "2150" });

        using var document = JsonDocument.Parse(await server.Http.GetStringAsync(BASE + "custom-meta.json"));
        var keys = document.RootElement.GetProperty("levelpacks").EnumerateArray().Select(k => k.GetString()!).ToArray();

        Assert.Equal(["1701-2000", "2001-2100", "2101-2150"], keys[^3..]);
    }

    [Fact]
    public async Task A_pack_is_made_once_for_many_askers_and_served_whole_with_its_digest_length_and_etag()
    {
        await using var server = await RunningServer.StartAsync(settings: SMALL_PACKS);

        // Six requests start together for a pack that does not exist yet. They must share one
        // generation and get the same answer, which the next two assertions check.
        var answers = await Task.WhenAll(Enumerable.Range(0, 6).Select(_ => server.Http.GetStringAsync(BASE + "packs/301-302.json")));
        Assert.Single(answers.Distinct());
        Assert.Equal(1, server.Packs.Generations);
        using var info = JsonDocument.Parse(answers[0]);
        var size = info.RootElement.GetProperty("size").GetInt64();
        var sha = info.RootElement.GetProperty("sha256").GetString();
        Assert.Equal("301-302", info.RootElement.GetProperty("key").GetString());

        // The zip was already made to answer the JSON requests, so its length and digest must
        // match what they announced.
        using var response = await server.Http.GetAsync(BASE + "packs/301-302.zip");
        var bytes = await response.Content.ReadAsByteArrayAsync();
        Assert.Equal(HttpStatusCode.OK, response.StatusCode);
        Assert.Equal(size, response.Content.Headers.ContentLength);
        Assert.Equal(sha, Convert.ToHexStringLower(SHA256.HashData(bytes)));
        // An entity tag is quoted in the header, hence the added quotes around the digest.
        Assert.Equal("\"" + sha + "\"", response.Headers.ETag!.Tag);
        Assert.Equal("bytes", response.Headers.AcceptRanges.Single());

        using var zip = new ZipArchive(new MemoryStream(bytes));
        // This compares order as well as names: two numbered files and a data.json for each level,
        // under a folder named after the key.
        Assert.Equal(
            ["RemoteLevels_301-302/301/1.bytes", "RemoteLevels_301-302/301/2.bytes", "RemoteLevels_301-302/301/data.json",
             "RemoteLevels_301-302/302/1.bytes", "RemoteLevels_301-302/302/2.bytes", "RemoteLevels_301-302/302/data.json"],
            zip.Entries.Select(e => e.FullName));

        // The pack's levels pass the packaged levels' check.
        using var folder = new TempFolder();
        // The entries carry their own top folder, so the verifier is pointed at that folder inside
        // the temporary one.
        zip.ExtractToDirectory(folder.Path);
        var report = ContentVerifier.Verify(Path.Combine(folder.Path, "RemoteLevels_301-302"));
        Assert.True(report.IsClean, string.Join("\n", report.Faults));
        // The count guards against a clean report that comes from having checked no levels.
        Assert.Equal(2, report.LevelsChecked);
    }

    [Fact]
    public async Task A_broken_download_goes_on_from_where_it_stopped()
    {
        await using var server = await RunningServer.StartAsync(settings: SMALL_PACKS);
        var whole = await server.Http.GetByteArrayAsync(BASE + "packs/303-304.zip");

        using var request = new HttpRequestMessage(HttpMethod.Get, BASE + "packs/303-304.zip");
        // An open-ended range asks for everything from byte 1000 on, so the pack has to be longer
        // than that for a partial answer.
        request.Headers.Range = new RangeHeaderValue(1000, null);
        using var response = await server.Http.SendAsync(request);

        Assert.Equal(HttpStatusCode.PartialContent, response.StatusCode);
        Assert.Equal(whole[1000..], await response.Content.ReadAsByteArrayAsync());
        // The full and the partial download are served from the same generated pack.
        Assert.Equal(1, server.Packs.Generations);
    }

    [Fact]
    public async Task A_kept_pack_is_served_after_a_restart_and_a_damaged_one_is_made_again()
    {
        await using var first = await RunningServer.StartAsync(settings: SMALL_PACKS);
        var made = await first.Http.GetByteArrayAsync(BASE + "packs/303-304.zip");

        // The second and third servers use the first one's data folder, but each counts its own
        // generations from zero.
        await using var second = await RunningServer.StartAsync(settings: SMALL_PACKS, dataDir: first.DataDir);
        Assert.Equal(made, await second.Http.GetByteArrayAsync(BASE + "packs/303-304.zip"));
        Assert.Equal(0, second.Packs.Generations);

        var zipPath = Path.Combine(first.DataDir, "packs", "Addressables-v007", "303-304.zip");
        var damaged = (byte[])made.Clone();
        // Flipping the bits of one byte near the end keeps the file's length, so a check of the
        // size alone would not notice the damage.
        damaged[^100] ^= 0xFF;
        await File.WriteAllBytesAsync(zipPath, damaged);
        await using var third = await RunningServer.StartAsync(settings: SMALL_PACKS, dataDir: first.DataDir);
        // The remade pack equals the first byte for byte, so generation must give the same output
        // for the same key. A timestamp or random value in the zip would break this.
        Assert.Equal(made, await third.Http.GetByteArrayAsync(BASE + "packs/303-304.zip"));
        Assert.Equal(1, third.Packs.Generations);
    }

    /// <summary>
    /// Each path misses in its own way: a start that is off the boundary, a key that exists only
    /// with packs of a hundred, an unknown extension, an escaped climb out of the folder, and a
    /// leading zero that parses to a valid number but is not the key's text.
    /// </summary>
    [Theory]
    [InlineData("packs/300-302.zip")]
    [InlineData("packs/301-400.zip")]
    [InlineData("packs/301-302.tar")]
    [InlineData("packs/..%2F..%2Ftovalen.db")]
    [InlineData("packs/0301-302.json")]
    public async Task Only_the_catalogues_keys_are_packs(string path)
    {
        await using var server = await RunningServer.StartAsync(settings: SMALL_PACKS);

        using var response = await server.Http.GetAsync(BASE + path);

        Assert.Equal(HttpStatusCode.NotFound, response.StatusCode);
        // A refused path must cost no generation work either.
        Assert.Equal(0, server.Packs.Generations);
    }
}
