/*
 * Checks how a remote config document in bytes becomes typed values, and where that document is
 * fetched from. The parser is handed a table of defaults, and the type of a default decides what
 * the server may send for the same key. One fault anywhere rejects the whole document, with a
 * reason and no values. Keys without a default are kept if they hold a plain value.
 */
using System.Text;
using Tovalen.Game.Host;
using Tovalen.Platform.Analytics;

namespace Tovalen.Platform.Tests.Analytics;

public sealed class RemoteConfigDocumentTests
{
    /// <summary>
    /// One number and one text, so both type rules can be tried: the quoted "90" is refused for
    /// puzzle_timer because its default is a number.
    /// </summary>
    private static readonly Dictionary<string, RemoteConfigValue> DEFAULTS = new()
    {
        ["puzzle_timer"] = RemoteConfigValue.Default(120),
        ["app_design"] = RemoteConfigValue.Default("time"),
    };

    /// <summary>
    /// Twenty nines overflow a 64-bit integer, so that row fails as a number though its JSON is
    /// well formed. The deeply nested array fails as JSON before its type is looked at. The
    /// surrogate halves are written as JSON escapes, so the bytes are valid UTF-8 and only the
    /// unescaped text is broken, once in a value and once in a key.
    /// </summary>
    [Theory]
    [InlineData("", "not valid JSON")]
    [InlineData("{\"parameters\":{\"puzzle_timer\":90", "not valid JSON")]
    [InlineData("[1,2]", "not a JSON object")]
    [InlineData("{\"values\":{}}", "no \"parameters\" object")]
    [InlineData("{\"parameters\":[]}", "no \"parameters\" object")]
    [InlineData("{\"parameters\":{\"puzzle_timer\":\"90\"}}", "\"puzzle_timer\" should be a whole number")]
    [InlineData("{\"parameters\":{\"puzzle_timer\":90.5}}", "\"puzzle_timer\" should be a whole number")]
    [InlineData("{\"parameters\":{\"puzzle_timer\":99999999999999999999}}", "\"puzzle_timer\" should be a whole number")]
    [InlineData("{\"parameters\":{\"app_design\":1}}", "\"app_design\" should be a text")]
    [InlineData("{\"parameters\":{\"app_design\":null}}", "\"app_design\" should be a text")]
    [InlineData("{\"parameters\":{\"puzzle_timer\":60,\"extra\":{\"a\":1}}}", "\"extra\" should be a text, a number, true or false")]
    [InlineData("{\"parameters\":{\"extra\":[[[[[[[[[1]]]]]]]]]}}", "not valid JSON")]
    [InlineData("{\"parameters\":{\"message_text\":\"\\ud800\"}}", "not valid Unicode")]
    [InlineData("{\"parameters\":{\"\\udc00\":\"x\"}}", "not valid Unicode")]
    public void A_bad_document_is_rejected_whole_with_the_reason(string json, string reason)
    {
        Assert.False(RemoteConfigDocument.TryParse(Encoding.UTF8.GetBytes(json), DEFAULTS, out var values, out var error));
        Assert.Contains(reason, error);
        // The row with puzzle_timer 60 beside a bad "extra" shows that a good value does not slip
        // through.
        Assert.Empty(values);
    }

    /// <summary>
    /// The byte 0xFF cannot occur in UTF-8. It sits inside a key, so the JSON around it is
    /// otherwise well formed.
    /// </summary>
    [Fact]
    public void A_document_that_is_not_utf8_is_rejected()
        => Assert.False(RemoteConfigDocument.TryParse("{\"parameters\":{\"app_des"u8.ToArray().Concat(new byte[] { 0xFF }).Concat("gn\":\"x\"}}"u8.ToArray()).ToArray(), DEFAULTS, out _, out _));

    [Fact]
    public void A_good_document_gives_typed_server_values_and_keeps_unknown_keys()
    {
        var json = "\uFEFF{\"version\":3,\"parameters\":{\"puzzle_timer\":90,\"app_design\":\"hearts\",\"new_flag\":true,\"ratio\":0.25}}";

        Assert.True(RemoteConfigDocument.TryParse(Encoding.UTF8.GetBytes(json), DEFAULTS, out var values, out _));

        Assert.Equal(RemoteConfigValue.Remote(90), values["puzzle_timer"]);
        Assert.Equal(RemoteConfigValue.Remote("hearts"), values["app_design"]);
        // Without a default to set the type, the value is read back here as its JSON text.
        Assert.Equal("true", values["new_flag"].StringValue);
        Assert.Equal("0.25", values["ratio"].StringValue);
    }

    /// <summary>
    /// Plain relative resolution against ".../content" would replace the last segment, so the form
    /// without a trailing slash matters as much as the one with it.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:5080/content", "http://127.0.0.1:5080/content/remote-config.json")]
    [InlineData("http://127.0.0.1:5080/content/", "http://127.0.0.1:5080/content/remote-config.json")]
    [InlineData("https://levels.example.org", "https://levels.example.org/remote-config.json")]
    public void The_document_lives_at_remote_config_json_under_the_base_address(string baseUrl, string expected)
        => Assert.Equal(expected, RemoteConfigDocument.AddressUnder(baseUrl).ToString());
}
