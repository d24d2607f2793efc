/*
 * Checks the address for a player's data request in its two parts: the base with the player's ids,
 * and the signed tail taken from a server's JSON answer. The first two tests compare strings
 * without starting a game; the last one starts it to read the address the dialog layer builds.
 */
using Tovalen.Game.Screens;
using Tovalen.Game.Screens.Dialogs;

namespace Tovalen.Game.Tests.Screens.Dialogs;

public sealed class DataRequestAddressTests
{
    /// <summary>
    /// Ends with its question mark because Build appends the first parameter name straight after
    /// it. In the expected addresses the user id fills both userid and fbid.
    /// </summary>
    private const string BASE = "https://example.test/request?";

    [Theory]
    [InlineData("ad1", "", "", "", "https://example.test/request?adjustadid=ad1&ddnaid=none&idfa=none&userid=none&fbid=none&authP=none")]
    [InlineData("ad1", "idfa-9", "u42", "google", "https://example.test/request?adjustadid=ad1&ddnaid=none&idfa=idfa-9&userid=u42&fbid=u42&authP=google")]
    [InlineData("a&b=c", "x y", "u#1?", "p/q", "https://example.test/request?adjustadid=a%26b%3Dc&ddnaid=none&idfa=x%20y&userid=u%231%3F&fbid=u%231%3F&authP=p%2Fq")]
    public void The_address_carries_every_id_escaped_and_none_for_empty_ones(string adId, string idfa, string userId, string authP, string expected)
        => Assert.Equal(expected, DataRequestAddress.Build(BASE, adId, idfa, userId, authP));

    // The server's answer may add nothing to the address but its two values.
    [Theory]
    [InlineData("{\"expires\":1767000600,\"signature\":\"Ab9_-z\"}", "&expires=1767000600&signature=Ab9_-z")]
    [InlineData("{\"expires\":1767000600,\"signature\":\"Ab&userid=other\"}", "")]
    [InlineData("{\"expires\":\"soon\",\"signature\":\"Ab9\"}", "")]
    [InlineData("{\"signature\":\"Ab9\"}", "")]
    [InlineData("[1]", "")]
    [InlineData("not json", "")]
    public void The_signed_link_is_taken_only_from_a_well_formed_answer(string answer, string expected)
        => Assert.Equal(expected, Tovalen.Game.Data.WebReqManager.DataRequestLinkQuery(answer));

    [Fact]
    public void A_player_who_never_signed_in_gets_none_for_the_sign_in_values()
    {
        using var rig = new DialogLayerRig(slots: DialogSlot.SETTINGS);
        var url = rig.Layer.GetDataRequestUrl();

        // Only the two ends are compared; the ids between them are left open, as they come from
        // the running game.
        Assert.StartsWith(rig.Game.Main.settings[DialogsScreenManager.DATA_REQUEST_SETTING] + "adjustadid=", url);
        Assert.EndsWith("&userid=none&fbid=none&authP=none", url);
    }
}
