/*
 * Builds the server from the command-line arguments and runs it until shutdown.
 */
using Tovalen.Server;

var app = TovalenServer.Build(new TovalenServerOptions { Args = args });
await app.RunAsync();
