/*
 * Takes a player's request for their data through three steps. IssueLink signs the account's and
 * device's ids for the game; Show checks that link when an account is named and renders the form
 * with a ticket for the same ids; SubmitAsync checks the ticket against the posted ids, then the
 * player's entries, and saves the request. The ids pass through DataRequestIds.Of in each step, so
 * an empty id and "none" count as the same. No state is kept here between steps: what the next one
 * needs travels in the query or in hidden fields.
 */
using System.Text;
using System.Text.Encodings.Web;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.Primitives;
using Tovalen.Server.CloudSave;
using Tovalen.Server.Storage;

namespace Tovalen.Server.Pages;

/// <summary>
/// "/data-request": the page the game opens from "My data", with the player's ids in the query. The player
/// chooses a copy or the deletion of their data and leaves an address for the answer; the request is kept
/// in the store for the operator, and the page says what happens next. A request names an account only
/// through a link the game signed for its signed-in player; without one it carries the device's ids alone.
/// The form carries a ticket of its own, so a post from anywhere but this page is refused.
/// </summary>
internal sealed class DataRequestPage(ServerSettings settings, DataRequestTickets tickets, ITovalenStore store, TimeProvider time, ILogger<DataRequestPage> log)
{
    public const string PATH = "/data-request";
    public const string LINK_PATH = PATH + "/link";
    public const string KIND_COPY = "copy";
    public const string KIND_DELETE = "delete";
    public const int MAX_ID_LENGTH = 128;
    public const int MAX_MESSAGE_LENGTH = 2000;
    public const int ANSWER_DAYS = 30;

    /// <summary>
    /// These names are shared by the game's JSON, the page's query and the form's hidden fields, so
    /// renaming one changes what the game has to send as well as what the form posts.
    /// </summary>
    public const string AD_ID = "adjustadid";
    public const string ADVERTISING_ID = "idfa";
    public const string USER_ID = "userid";
    public const string AUTH_P = "authP";
    public const string EXPIRES = "expires";
    public const string SIGNATURE = "signature";
    public const string TICKET = "ticket";

    private const string AGAIN = "<p>Please open this page again from the game: Settings, then My data.</p>";

    /// <summary>The game's ask for a signed link: its proven account and the device's ids in, the ticket out.</summary>
    public JsonAnswer IssueLink(CloudSaveRequest request)
    {
        var root = request.Root;
        // A device id that is missing, unreadable or over the cap becomes empty, and then "none",
        // so it does not stop the link from being issued.
        string Id(string name) => root.TryGetProperty(name, out var member) && TextInput.TryRead(member, out var text) && text.Length <= MAX_ID_LENGTH ? text : "";
        var ids = DataRequestIds.Of(Id(AD_ID), Id(ADVERTISING_ID), request.Account.UserId, request.Account.AuthP);
        // The account's ids are refused instead of dropped. A link signed for an id of 129
        // characters would be useless, because ReadIds turns such a value away when the page is
        // opened.
        if (ids.UserId.Length > MAX_ID_LENGTH || ids.AuthP.Length > MAX_ID_LENGTH)
        {
            return ApiResults.Malformed("The account's ids are too long for a data request.");
        }

        var (expires, signature) = tickets.Issue(DataRequestTickets.LINK, ids, DataRequestTickets.LINK_LIFETIME);
        return ApiResults.Object(writer =>
        {
            writer.WriteNumber(EXPIRES, expires);
            writer.WriteString(SIGNATURE, signature);
        });
    }

    public HtmlAnswer Show(HttpContext context)
    {
        // The copy compares names by exact case, so "UserId" in the address is not read as
        // "userid".
        var query = context.Request.Query.ToDictionary(f => f.Key, f => f.Value, StringComparer.Ordinal);
        if (ReadIds(query) is not { } ids)
        {
            return Refuse(StatusCodes.Status400BadRequest, "the address's ids are not valid text within their cap", "<p>This address is not one the game makes.</p>" + AGAIN);
        }

        // Only a query that names an account needs the link; one with device ids alone goes
        // straight to the form. A missing expiry or signature reaches the check as an empty
        // string.
        if (ids.HasAccount && !tickets.Holds(DataRequestTickets.LINK, ids, Field(query, EXPIRES), Field(query, SIGNATURE)))
        {
            return Refuse(StatusCodes.Status403Forbidden, "an account without a link the game signed",
                "<p>This link does not show that it comes from your game, or it is older than a few minutes.</p>" + AGAIN);
        }

        return HtmlPage.Result(StatusCodes.Status200OK, "Your data", Form(ids, FormTicket(ids), KIND_COPY, "", "", error: null));
    }

    /// <summary>
    /// The checks run from the cheapest to the most specific: content type, size, readable text,
    /// ticket, and last the player's own entries. Only a failure in those entries shows the form
    /// again; the earlier ones end in a page without it.
    /// </summary>
    public async Task<HtmlAnswer> SubmitAsync(HttpContext context)
    {
        if (!context.Request.HasFormContentType)
        {
            return HtmlPage.Result(StatusCodes.Status415UnsupportedMediaType, "Something went wrong", "<p>Please send the request from the form on this page.</p>");
        }

        var body = await RequestBody.ReadAsync(context.Request, settings.MaxBodyBytes, context.RequestAborted);
        if (body is null)
        {
            return HtmlPage.Result(StatusCodes.Status413PayloadTooLarge, "Something went wrong", $"<p>The request is larger than {settings.MaxBodyBytes} bytes. Please shorten your message.</p>");
        }

        // Stays null when the bytes do not decode or when FormReader throws because the form
        // breaks its limits; both cases end in the same 400 answer below.
        Dictionary<string, StringValues>? form = null;
        if (TextInput.Decode(body) is { } text)
        {
            try
            {
                form = new FormReader(text).ReadForm();
            }
            catch (InvalidDataException)
            {
            }
        }

        var kind = form is null ? null : Field(form, "kind");
        var email = form is null ? null : Field(form, "email").Trim();
        var message = form is null ? null : Field(form, "message").Trim();
        // The null test comes first and ends the condition, so kind, email and message are not
        // null in the tests after it or in the code below. An overlong message passes here on
        // purpose of the later check, which can show the form again with the text kept.
        if (form is null || ReadIds(form) is not { } ids
            || !TextInput.IsWellFormed(kind) || kind!.Length > MAX_ID_LENGTH
            || !TextInput.IsWellFormed(email) || !TextInput.IsWellFormed(message))
        {
            return Refuse(StatusCodes.Status400BadRequest, "the form is not valid text", "<p>Please send the request from the form on this page.</p>");
        }

        // Checked against the ids as posted, so it comes after ReadIds and before anything is
        // shown again or stored.
        if (!tickets.Holds(DataRequestTickets.FORM, ids, Field(form, EXPIRES), Field(form, TICKET)))
        {
            return Refuse(StatusCodes.Status403Forbidden, "the form did not come from this page, or has expired",
                "<p>This request did not come from the form on this page, or the form was open for more than an hour. Nothing was kept.</p>" + AGAIN);
        }

        string? error = null;
        // Only the first problem is reported, in the order of the fields on the page. The
        // message's length is tested here too, since the textarea's maxlength binds only a
        // browser.
        if (kind is not (KIND_COPY or KIND_DELETE))
        {
            error = "Please choose whether you want a copy of your data or its deletion.";
        }
        else if (!EmailAddress.LooksValid(email!))
        {
            error = "Please give an e-mail address we can answer you at.";
        }
        else if (message!.Length > MAX_MESSAGE_LENGTH)
        {
            error = $"Please keep your message under {MAX_MESSAGE_LENGTH} characters.";
        }

        if (error != null)
        {
            // The posted expiry and ticket go back into the form instead of fresh ones, so
            // correcting a mistake does not extend the time the form is good for. An unknown kind
            // leaves both choices unchecked.
            return HtmlPage.Result(StatusCodes.Status400BadRequest, "Your data", Form(ids, (Field(form, EXPIRES), Field(form, TICKET)), kind, email!, message!, error));
        }

        // The account's ids come before the device's here, the reverse of DataRequestIds. They are
        // all strings, so the compiler would not notice a swap.
        var request = new DataRequest(Guid.NewGuid(), time.GetUtcNow(), kind, email!, ids.UserId, ids.AuthP, ids.AdId, ids.AdvertisingId, message!);
        // Awaited before the log entry and the page, so the player gets a reference only for a
        // request the store has accepted.
        await store.SaveDataRequestAsync(request, context.RequestAborted);
        log.LogInformation("Data request {Id} ({Kind}) received{Account}.", request.Id, kind, ids.HasAccount ? " for a signed-in account" : " for a device");
        return HtmlPage.Result(StatusCodes.Status200OK, "We have your request", Received(request));
    }

    /// <summary>
    /// The expiry becomes culture-independent text because it travels through a hidden field and
    /// comes back to the ticket check as a string.
    /// </summary>
    private (string Expires, string Ticket) FormTicket(DataRequestIds ids)
    {
        var (expires, ticket) = tickets.Issue(DataRequestTickets.FORM, ids, DataRequestTickets.FORM_LIFETIME);
        return (expires.ToString(System.Globalization.CultureInfo.InvariantCulture), ticket);
    }

    /// <summary>
    /// The reason goes to the log and the body to the player. The body is put in as markup, and the
    /// callers pass fixed text.
    /// </summary>
    private HtmlAnswer Refuse(int status, string reason, string body)
    {
        log.LogInformation("Data request refused with {Status}: {Reason}.", status, reason);
        return HtmlPage.Result(status, "This request cannot be taken", body);
    }

    /// <summary>The ids as given, or null when one is not valid text within its cap.</summary>
    private static DataRequestIds? ReadIds(IReadOnlyDictionary<string, StringValues> fields)
    {
        // The order of the names must match the parameters of DataRequestIds.Of, which takes the
        // values by position. An absent field reads as empty and ends as "none"; a single value of
        // 129 characters makes the whole result null.
        var values = new[] { AD_ID, ADVERTISING_ID, USER_ID, AUTH_P }.Select(name => Field(fields, name)).ToArray();
        return values.All(value => value.Length <= MAX_ID_LENGTH && TextInput.IsWellFormed(value))
            ? DataRequestIds.Of(values[0], values[1], values[2], values[3])
            : null;
    }

    /// <summary>
    /// Serves both the first view and the return after a mistake, so what the player typed comes in
    /// as arguments. Ids, e-mail, message and error are HTML-encoded, since they can hold text from
    /// the query or the post.
    /// </summary>
    private static string Form(DataRequestIds ids, (string Expires, string Ticket) ticket, string kind, string email, string message, string? error)
    {
        var e = HtmlEncoder.Default;
        var html = new StringBuilder();
        html.Append("<p>You can ask for a copy of the data we hold about you, or ask us to delete it. ")
            .Append(ids.HasAccount
                ? "The game has filled in the ids of your account and this device; tell us where to send our answer.</p>"
                : "The game has filled in the ids of this device (you are not signed in, so no account is named); tell us where to send our answer.</p>");
        if (error != null)
        {
            html.Append("<p class=\"error\" role=\"alert\">").Append(e.Encode(error)).Append("</p>");
        }

        html.Append("<form method=\"post\" action=\"").Append(PATH).Append("\">");
        // The ids are written in the form the ticket was issued for, "none" included, so an
        // untouched form posts back the same values that SubmitAsync checks.
        foreach (var (name, value) in new[]
        {
            (AD_ID, ids.AdId), (ADVERTISING_ID, ids.AdvertisingId), (USER_ID, ids.UserId), (AUTH_P, ids.AuthP),
            (EXPIRES, ticket.Expires), (TICKET, ticket.Ticket),
        })
        {
            html.Append("<input type=\"hidden\" name=\"").Append(name).Append("\" value=\"").Append(e.Encode(value)).Append("\">");
        }

        html.Append("<fieldset><legend>What would you like?</legend>")
            .Append(Choice(KIND_COPY, "A copy of my data", kind))
            .Append(Choice(KIND_DELETE, "Delete my data", kind))
            .Append("</fieldset>")
            .Append("<p><label for=\"email\">Your e-mail address</label><br>")
            .Append("<input type=\"email\" id=\"email\" name=\"email\" required maxlength=\"").Append(EmailAddress.MAX_LENGTH).Append("\" value=\"").Append(e.Encode(email)).Append("\"></p>")
            .Append("<p><label for=\"message\">Anything else we should know (optional)</label><br>")
            .Append("<textarea id=\"message\" name=\"message\" rows=\"4\" maxlength=\"").Append(MAX_MESSAGE_LENGTH).Append("\">").Append(e.Encode(message)).Append("</textarea></p>")
            .Append("<p><button type=\"submit\">Send my request</button></p></form>");
        return html.ToString();
    }

    /// <summary>
    /// Show passes KIND_COPY as the chosen value, so a fresh form starts with the copy selected.
    /// </summary>
    private static string Choice(string value, string label, string chosen)
        => $"<p><label><input type=\"radio\" name=\"kind\" value=\"{value}\"{(value == chosen ? " checked" : "")}> {label}</label></p>";

    /// <summary>
    /// The kind was checked before the request was made, so whatever is not a deletion is a copy.
    /// </summary>
    private static string Received(DataRequest request)
    {
        var e = HtmlEncoder.Default;
        var what = request.Kind == KIND_DELETE
            ? "We will delete your cloud copy and everything linked to your ids, then write to tell you it is done. Your progress on this device stays until you remove the game."
            : "We will gather everything we hold that is linked to your ids and send it to you.";
        return $"""
            <p>Thank you. Your request has reached us; its reference is <strong>{e.Encode(request.Id.ToString("D"))}</strong>.</p>
            <h2>What happens next</h2>
            <ol>
            <li>We check that the request comes from you by writing to <strong>{e.Encode(request.ContactEmail)}</strong>. Please answer that message.</li>
            <li>{e.Encode(what)}</li>
            <li>We answer within {ANSWER_DAYS} days. If you hear nothing, write to us through Help in the game and give the reference above.</li>
            </ol>
            <p>You can close this page now.</p>
            """;
    }

    /// <summary>
    /// A field that is absent or given more than once reads as empty: "userid=a&amp;userid=b"
    /// yields "", not "a" or "a,b".
    /// </summary>
    private static string Field(IReadOnlyDictionary<string, StringValues> fields, string name)
        => fields.TryGetValue(name, out var value) && value.Count == 1 ? value[0] ?? "" : "";
}
