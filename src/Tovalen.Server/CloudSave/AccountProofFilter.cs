using Tovalen.Server.Security;

namespace Tovalen.Server.CloudSave;

/// <summary>
/// Lets a cloud-save request through only when its body names the account the caller's identity token proves:
/// the token says who the caller is, the body which copy it wants. Runs after authentication, so a caller
/// without credential and token never gets here.
/// </summary>
internal sealed class AccountProofFilter(ILoggerFactory loggerFactory) : IEndpointFilter
{
    private readonly ILogger refusals = loggerFactory.CreateLogger(CloudSaveAuthenticationHandler.REFUSALS_CATEGORY);

    public async ValueTask<object?> InvokeAsync(EndpointFilterInvocationContext context, EndpointFilterDelegate next)
    {
        var endpoint = CloudSaveAuthenticationHandler.EndpointName(context.HttpContext.Request);
        var request = context.Arguments.OfType<CloudSaveRequest>().Single();
        if (request.Refusal is { } refusal)
        {
            refusals.LogInformation("{Endpoint} refused with {Status}: {Reason}", endpoint, refusal.StatusCode, request.RefusalReason);
            return refusal;
        }

        var proof = IdentityProof.Of(context.HttpContext.User);
        if (proof is null || !proof.Proves(request.Account.UserId, request.Account.AuthP))
        {
            refusals.LogWarning("{Endpoint} refused: the identity token is for another account.", endpoint);
            return ApiResults.Error(StatusCodes.Status403Forbidden, "The identity token is for another account.");
        }

        return await next(context);
    }
}
