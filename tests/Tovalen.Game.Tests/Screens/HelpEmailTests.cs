/*
 * Checks the support mail that the game composes from facts about the app, the device and the
 * player, and the mailto address built from it. The facts are passed in, the time included, so the
 * whole text can be compared exactly.
 */
using Tovalen.Game.Screens;

namespace Tovalen.Game.Tests.Screens;

public sealed class HelpEmailTests
{
    /// <summary>
    /// Two hours ahead of UTC, so the body must show 03:06:07 and not 05:06:07.
    /// </summary>
    private static readonly DateTimeOffset TIME = new(2026, 3, 4, 5, 6, 7, TimeSpan.FromHours(2));

    private static HelpEmail.Facts Facts(string userID = "", string authP = "", string adID = "", string token = "")
        => new("", "1.2.3", "Linux 6.1", "Box", 42, userID, authP, adID, token, TIME);

    [Fact]
    public void BodyHasEveryLineInOrderAndEndsWithABlankLine()
    {
        var email = HelpEmail.Compose(Facts(adID: "ad-1", token: "tok"));
        Assert.Equal("Tovalen -  - Support (v1.2.3)", email.Subject);
        Assert.Equal(
            "App: Tovalen (v1.2.3)\nOS: Linux 6.1\nModel: Box\nLevel: 42\nGameID: none\nAdID: ad-1\nFCMToken: tok\n"
            + "Time (UTC): 03/04/2026 03:06:07 +00:00\n\n",
            email.Body);
    }

    /// <summary>
    /// A provider without a user counts as no ID, and a user without a provider stands alone, with
    /// no dash.
    /// </summary>
    [Theory]
    [InlineData("", "", "GameID: none\n")]
    [InlineData("", "g", "GameID: none\n")]
    [InlineData("123", "g", "GameID: g-123\n")]
    [InlineData("123", "", "GameID: 123\n")]
    public void GameIdJoinsTheProviderAndTheUser(string userID, string authP, string line)
        => Assert.Contains(line, HelpEmail.Compose(Facts(userID, authP)).Body);

    [Fact]
    public void WithoutATokenOrAdIdTheTokenLineIsAbsentAndTheAdIdIsNone()
    {
        var body = HelpEmail.Compose(Facts()).Body;
        Assert.DoesNotContain("FCMToken", body);
        Assert.Contains("\nAdID: none\n", body);
    }

    [Fact]
    public void MailtoEscapesEveryPartSoNoFieldCanBeAdded()
    {
        var email = new HelpEmail("a&cc=x@evil.example", "line 1\nbody=2 & ?");
        var url = email.ToMailto("help?bcc=y@tovalen.example");
        // In the recipient the "?" and "=" are escaped but "@" stays; in the subject and body "@"
        // is escaped too, and the line break becomes %0A.
        Assert.Equal("mailto:help%3Fbcc%3Dy@tovalen.example?subject=a%26cc%3Dx%40evil.example&body=line%201%0Abody%3D2%20%26%20%3F", url);
    }
}
