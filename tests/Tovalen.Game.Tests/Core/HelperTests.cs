/*
 * Pins three small helpers to exact results: the text hash, the platform name and the Unix time,
 * the last read from a clock set by hand.
 */
using Tovalen.Engine.Time;
using Tovalen.Game.Core;

namespace Tovalen.Game.Tests.Core;

public sealed class HelperTests
{
    [Theory]
    [InlineData("", "e3b0c44298fc1c149afbf4c8996fb92427ae41e4649b934ca495991b7852b855")]
    [InlineData("abc", "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad")]
    [InlineData("é", "4a99557e4033c3539de2eb65472017cad5f9557f7a0625a09f1c3f6e2ba69c4c")]
    public void SHA256Hash_is_lower_case_hex_of_the_utf8_bytes(string value, string expected)
    {
        // The é row tells encodings apart: UTF-8 makes it two bytes, C3 A9, where Latin-1 makes it
        // one.
        Assert.Equal(expected, Helper.SHA256Hash(value));
    }

    [Fact]
    public void GetPlatformName_is_empty_on_a_desktop() => Assert.Equal("", Helper.GetPlatformName());

    [Fact]
    public void GetUnixTimeSeconds_counts_whole_utc_seconds_whatever_the_zone()
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("Plus14", TimeSpan.FromHours(14), "Plus14", "Plus14");
        var clock = new ManualWallClock(new DateTimeOffset(2026, 12, 31, 23, 59, 59, 999, TimeSpan.Zero), zone);
        // The time is one second before 2027 in UTC, 1798761600 - 1. The 999 ms are dropped rather
        // than rounded up, and the zone, where it is already 2027, adds nothing.
        Assert.Equal(1798761599L, Helper.GetUnixTimeSeconds(clock));
    }
}
