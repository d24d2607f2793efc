namespace Tovalen.Game.Services;

/// <summary>The remote-configuration values by key: the server's once activated, else the in-app defaults.</summary>
internal interface IRemoteSettings
{
    long RemoteConfigGetLongValue(string key);

    string RemoteConfigGetStringValue(string key);
}
