namespace Tovalen.Server.Security;

/// <summary>The names under which the cloud-save check is registered and asked for.</summary>
public static class CloudSaveAuthentication
{
    /// <summary>The Basic credential and an identity token, both required.</summary>
    public const string SCHEME = "TovalenCloudSave";

    /// <summary>What an endpoint asks for with RequireAuthorization: a caller the scheme accepted.</summary>
    public const string POLICY = "CloudSave";

    public const string USER_ID_CLAIM = "sub";
    public const string PROVIDER_CLAIM = IdentityTokenValidator.PROVIDER_CLAIM;
}
