namespace Tovalen.Game.Host;

/// <summary>The format a build setting must have.</summary>
public enum SettingKind
{
    /// <summary>An absolute http or https address.</summary>
    HttpUrl,

    /// <summary>16 lower-case hexadecimal digits (ad unit ids).</summary>
    Hex16,

    /// <summary>A UUID in the 8-4-4-4-12 hexadecimal form.</summary>
    Uuid,

    /// <summary>Six lower-case letters or digits (attribution event tokens).</summary>
    EventToken,

    /// <summary>Twelve lower-case letters or digits (the attribution app token).</summary>
    AppToken,

    /// <summary>An e-mail address.</summary>
    Email,

    /// <summary>Any text that is not empty.</summary>
    Text,

    /// <summary>A secret: any text that is not empty, never logged or shown.</summary>
    Secret,

    /// <summary>"true" or "false".</summary>
    Boolean,

    /// <summary>A number from 0 to 1, such as a rate.</summary>
    Fraction,

    /// <summary>A number of seconds, 0 or more.</summary>
    Seconds,

    /// <summary>An http or https address ending with "?", to which the query's members are appended.</summary>
    QueryBaseUrl,

    /// <summary>A secret: the Base64 of a "name:password" pair, sent after "Basic " as it is.</summary>
    BasicCredential,
}
