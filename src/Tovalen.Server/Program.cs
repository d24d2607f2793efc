using Tovalen.Server;

WebApplication app;
try
{
    app = TovalenServer.Build(new TovalenServerOptions { Args = args });
}
catch (InvalidOperationException e)
{
    // A setting that cannot work: its name and what to do, once, without a stack trace.
    await Console.Error.WriteLineAsync("The Tovalen server does not start: " + e.Message);
    return 1;
}

await app.RunAsync();
return 0;
