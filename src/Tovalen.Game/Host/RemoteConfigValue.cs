using System.Globalization;

namespace Tovalen.Game.Host;

/// <summary>
/// One remote-configuration value: its text, where it came from, and whether it is a whole number (which
/// a default's type decides and a server value must then match).
/// </summary>
public readonly record struct RemoteConfigValue(string Text, RemoteConfigValueSource Source, bool IsWholeNumber)
{
    /// <summary>The value of a key nobody knows.</summary>
    public static readonly RemoteConfigValue STATIC = new("", RemoteConfigValueSource.Static, false);

    /// <summary>The value as a 64-bit integer; 0 when the text is not a whole number.</summary>
    public long LongValue => long.TryParse(Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? n : 0;

    public string StringValue => Text;

    public static RemoteConfigValue Default(long value) => new(value.ToString(CultureInfo.InvariantCulture), RemoteConfigValueSource.Default, true);

    public static RemoteConfigValue Default(string value) => new(value, RemoteConfigValueSource.Default, false);

    public static RemoteConfigValue Remote(long value) => new(value.ToString(CultureInfo.InvariantCulture), RemoteConfigValueSource.Remote, true);

    public static RemoteConfigValue Remote(string value) => new(value, RemoteConfigValueSource.Remote, false);
}
