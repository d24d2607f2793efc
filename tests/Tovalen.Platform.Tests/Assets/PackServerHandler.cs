using System.IO.Compression;
using System.Net;
using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text;

namespace Tovalen.Platform.Tests.Assets;

/// <summary>
/// A content server in the process for one pack: its size query and its zip, honouring Range with If-Range as
/// the real one does. The zip, the digest it announces and the bytes sent are the test's to set and read.
/// </summary>
internal sealed class PackServerHandler : HttpMessageHandler
{
    public const string BASE_URL = "http://packs.test/content";

    public PackServerHandler(byte[] zip)
    {
        Zip = zip;
        Sha256 = Convert.ToHexStringLower(SHA256.HashData(zip));
    }

    public byte[] Zip { get; set; }

    public string Sha256 { get; set; }

    public List<string> Requests { get; } = new();

    public long BytesSent { get; private set; }

    /// <summary>Sends only this many bytes of the zip and then ends the body, as a dropped connection would.</summary>
    public long? CutAfter { get; set; }

    /// <summary>Sends this many bytes of the zip and then nothing more, the connection kept open, as a server that stalls.</summary>
    public long? StallAfter { get; set; }

    /// <summary>Builds a pack's zip from entry names; each level file gets a few bytes of its own.</summary>
    public static byte[] ZipOf(IEnumerable<string> entryNames, Action<ZipArchive>? more = null)
    {
        using var memory = new MemoryStream();
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var name in entryNames)
            {
                using var stream = zip.CreateEntry(name).Open();
                stream.Write(Encoding.UTF8.GetBytes("content of " + name + new string('x', 3000)));
            }

            more?.Invoke(zip);
        }

        return memory.ToArray();
    }

    public static IEnumerable<string> EntriesOf(string key, int first, int last)
    {
        for (var level = first; level <= last; level++)
        {
            foreach (var file in new[] { "1.bytes", "2.bytes", "data.json" })
            {
                yield return $"RemoteLevels_{key}/{level}/{file}";
            }
        }
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var path = request.RequestUri!.AbsolutePath;
        var range = request.Headers.Range?.Ranges.Single().From;
        Requests.Add(path + (range is { } from ? " from " + from : ""));
        if (path.EndsWith(".json", StringComparison.Ordinal))
        {
            var info = $"{{\"key\":\"x\",\"size\":{Zip.Length},\"sha256\":\"{Sha256}\"}}";
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(info) });
        }

        var start = 0L;
        var status = HttpStatusCode.OK;
        var ifRange = request.Headers.IfRange?.EntityTag?.Tag;
        if (range is { } r && (ifRange == null || ifRange == "\"" + Convert.ToHexStringLower(SHA256.HashData(Zip)) + "\""))
        {
            start = r;
            status = HttpStatusCode.PartialContent;
        }

        var end = CutAfter is { } cut ? Math.Min(Zip.Length, start + cut) : StallAfter is { } stall ? Math.Min(Zip.Length, start + stall) : Zip.Length;
        var body = Zip[(int)start..(int)end];
        BytesSent += body.Length;
        HttpContent content = StallAfter != null ? new StreamContent(new StallingStream(body)) : new ByteArrayContent(body);
        content.Headers.ContentLength = Zip.Length - start;
        var response = new HttpResponseMessage(status) { Content = content };
        if (status == HttpStatusCode.PartialContent)
        {
            response.Content.Headers.ContentRange = new ContentRangeHeaderValue(start, Zip.Length - 1, Zip.Length);
        }

        return Task.FromResult(response);
    }
}

/// <summary>Gives its bytes, then waits until the reader gives up.</summary>
internal sealed class StallingStream(byte[] bytes) : Stream
{
    private int position;

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position { get => position; set => throw new NotSupportedException(); }

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
    {
        if (position < bytes.Length)
        {
            var n = Math.Min(buffer.Length, bytes.Length - position);
            bytes.AsMemory(position, n).CopyTo(buffer);
            position += n;
            return n;
        }

        await Task.Delay(Timeout.Infinite, cancellationToken);
        return 0;
    }

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException("Read it asynchronously.");

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
