using System.Text;
using System.Text.Encodings.Web;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.Primitives;
using Tovalen.Server.Storage;

namespace Tovalen.Server.Pages;

/// <summary>
/// "/data-request": the page the game opens from "My data", with the player's ids in the query. The player
/// chooses a copy or the deletion of their data and leaves an address for the answer; the request is kept
/// in the store for the operator, and the page says what happens next.
/// </summary>
internal sealed class DataRequestPage(ServerSettings settings, ITovalenStore store, TimeProvider time, ILogger<DataRequestPage> log)
{
    public const string PATH = "/data-request";
    public const string KIND_COPY = "copy";
    public const string KIND_DELETE = "delete";
    public const int MAX_ID_LENGTH = 128;
    public const int MAX_MESSAGE_LENGTH = 2000;
    public const int ANSWER_DAYS = 30;

    private static readonly string[] ID_FIELDS = ["adjustadid", "idfa", "userid", "authP"];

    public HtmlAnswer Show(HttpContext context)
    {
        var query = context.Request.Query;
        var ids = ID_FIELDS.ToDictionary(f => f, f => Clip(query[f].ToString(), MAX_ID_LENGTH), StringComparer.Ordinal);
        return HtmlPage.Result(StatusCodes.Status200OK, "Your data", Form(ids, KIND_COPY, "", "", error: null));
    }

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

        Dictionary<string, StringValues> form;
        try
        {
            form = new FormReader(Encoding.UTF8.GetString(body)).ReadForm();
        }
        catch (InvalidDataException)
        {
            return HtmlPage.Result(StatusCodes.Status400BadRequest, "Something went wrong", "<p>Please send the request from the form on this page.</p>");
        }

        var ids = ID_FIELDS.ToDictionary(f => f, f => Clip(Field(form, f), MAX_ID_LENGTH), StringComparer.Ordinal);
        var kind = Field(form, "kind");
        var email = Field(form, "email").Trim();
        var message = Field(form, "message").Trim();

        string? error = null;
        if (kind is not (KIND_COPY or KIND_DELETE))
        {
            error = "Please choose whether you want a copy of your data or its deletion.";
        }
        else if (!EmailAddress.LooksValid(email))
        {
            error = "Please give an e-mail address we can answer you at.";
        }
        else if (message.Length > MAX_MESSAGE_LENGTH)
        {
            error = $"Please keep your message under {MAX_MESSAGE_LENGTH} characters.";
        }

        if (error != null)
        {
            return HtmlPage.Result(StatusCodes.Status400BadRequest, "Your data", Form(ids, kind, email, message, error));
        }

        var request = new DataRequest(Guid.NewGuid(), time.GetUtcNow(), kind, email, ids["userid"], ids["authP"], ids["adjustadid"], ids["idfa"], message);
        await store.SaveDataRequestAsync(request, context.RequestAborted);
        log.LogInformation("Data request {Id} ({Kind}) received.", request.Id, kind);
        return HtmlPage.Result(StatusCodes.Status200OK, "We have your request", Received(request));
    }

    private static string Form(IReadOnlyDictionary<string, string> ids, string kind, string email, string message, string? error)
    {
        var e = HtmlEncoder.Default;
        var html = new StringBuilder();
        html.Append("<p>You can ask for a copy of the data we hold about you, or ask us to delete it. ")
            .Append("The game has filled in the ids that identify you; tell us where to send our answer.</p>");
        if (error != null)
        {
            html.Append("<p class=\"error\" role=\"alert\">").Append(e.Encode(error)).Append("</p>");
        }

        html.Append("<form method=\"post\" action=\"").Append(PATH).Append("\">");
        foreach (var (name, value) in ids)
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

    private static string Choice(string value, string label, string chosen)
        => $"<p><label><input type=\"radio\" name=\"kind\" value=\"{value}\"{(value == chosen ? " checked" : "")}> {label}</label></p>";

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

    private static string Field(Dictionary<string, StringValues> form, string name)
        => form.TryGetValue(name, out var value) ? value.ToString() : "";

    private static string Clip(string value, int max) => value.Length <= max ? value : value[..max];
}
