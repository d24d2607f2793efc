/*
 * Runs the embedded server end to end in a temporary data folder: Start fixes its address, Begin
 * brings it up, and Ready holds back requests made in between.
 */
using Tovalen.Engine.Logging;
using Tovalen.Game.Host;

namespace Tovalen.Desktop.Tests;

public sealed class EmbeddedServerTests
{
    [Fact]
    public async Task The_embedded_server_answers_on_its_own_loopback_port_with_its_file_in_the_data_folder_and_requests_wait_for_it()
    {
        var dataFolder = Directory.CreateTempSubdirectory("tovalen-embedded-").FullName;
        var log = new MemoryLog();
        try
        {
            // Declared inside the try so that it is disposed before the finally block deletes the
            // folder holding its database.
            using var server = EmbeddedServer.Start(dataFolder, log);
            Assert.Equal("127.0.0.1", server.Origin.Host);
            Assert.False(server.Ready.IsCompleted);

            // A request made before the server is up waits for it instead of failing.
            using var http = new HttpClient(new ServerReadyHandler(server.Ready, new SocketsHttpHandler()));
            // Not awaited yet: the handler holds the request until Ready completes, so awaiting it
            // before Begin would hang the test.
            var health = http.GetAsync(new Uri(server.Origin, "/health"));
            server.Begin();
            using var answer = await health;

            Assert.Equal(System.Net.HttpStatusCode.OK, answer.StatusCode);
            Assert.True(File.Exists(Path.Combine(dataFolder, EmbeddedServer.DATA_FOLDER_NAME, "tovalen.db")));
            Assert.True(File.Exists(Path.Combine(dataFolder, EmbeddedServer.DATA_FOLDER_NAME, "keys.json")));

            // The shipped development addresses move to the server's port, paths kept.
            var shipped = BuildSettings.Read(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json")), new Dictionary<string, string?>());
            var moved = shipped.WithLocalServer(server.Origin);
            Assert.True(shipped.IsServerEmbedded);
            // GetLeftPart(Authority) ends without a slash, so the expected path is appended with
            // its own.
            Assert.Equal(server.Origin.GetLeftPart(UriPartial.Authority) + "/data-request?", moved["DATA_REQUEST_PAGE_URL"]);
            Assert.Equal(server.Origin.GetLeftPart(UriPartial.Authority) + "/identity/g/authorize", moved["SIGN_IN_G_AUTHORIZE_URL"]);
        }
        finally
        {
            Directory.Delete(dataFolder, recursive: true);
        }
    }
}
