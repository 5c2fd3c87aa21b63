/*
 * Tests the loading of pictures and text by address, including the picture cache on disk.
 * PictureServer takes the place of the network handler and counts requests, which shows whether an
 * answer came from the cache. Tests set its Status and Body before a fetch, and Fetch runs the
 * host until the promise settles.
 */
using System.Net;

namespace Borlex.Tests.Data;

public sealed class PictureCacheTests : IDisposable
{
    private const string URL = "https://example.test/face.png";

    private readonly HeadlessHost _host = new();
    private readonly PictureServer _server = new();

    public PictureCacheTests() => Services.Provide<HttpMessageHandler>(_server);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void Two_spellings_of_an_address_share_one_download_only_with_the_cache(bool useCache, int downloads)
    {
        Assert.NotNull(Fetch(URL, useCache).Value);
        // Differs from URL in letter case, the default port and a dot segment, all of which vanish
        // when the address is normalized. The cache file is named by the MD5 of that normalized
        // form.
        var again = Fetch("HTTPS://Example.test:443/a/../face.png", useCache).Value;

        Assert.Equal(Color.Red, again?.Texture.GetPixels()[0]);
        Assert.Equal(downloads, _server.Requests);
        Assert.Equal(useCache, File.Exists(Path.Combine(LocalFileLoader.FOLDER, LocalFileLoader.CreateMD5(URL))));
    }

    [Fact]
    public void Bad_address_or_picture_gives_none_and_a_failed_download_rejects()
    {
        Assert.Null(Fetch(null).Value);
        Assert.Null(Fetch("no address").Value);
        Assert.True(Fetch("file:///etc/hostname").IsResolved);
        // None of the three addresses may reach the network, not even the well-formed file
        // address.
        Assert.Equal(0, _server.Requests);

        _server.Status = HttpStatusCode.NotFound;
        Assert.Equal("Error while loading URL " + URL, Fetch(URL).Error?.Message);
        // A failed download must leave no file, or later fetches would take it for a picture.
        Assert.Empty(Directory.GetFiles(LocalFileLoader.FOLDER));

        (_server.Status, _server.Body) = (HttpStatusCode.OK, [1, 2, 3]);
        // The download succeeds but does not decode, so the result is null rather than a
        // rejection, and nothing is cached. That is why the good body below is fetched afresh.
        Assert.Null(Fetch(URL).Value);
        Assert.Empty(Directory.GetFiles(LocalFileLoader.FOLDER));

        _server.Body = Texture.Solid(3, 2, Color.Red).EncodePng();
        Assert.NotNull(Fetch(URL).Value);
    }

    [Fact]
    public void A_text_fetch_rejects_when_it_gets_no_good_answer()
    {
        _server.Body = "hello"u8.ToArray();
        Assert.Equal("hello", _host.Settle(RemoteFileLoader.LoadFile(URL)).Value);

        _server.Status = HttpStatusCode.BadGateway;
        Assert.True(_host.Settle(RemoteFileLoader.LoadFile(URL)).IsRejected);
        Assert.True(_host.Settle(RemoteFileLoader.LoadFile("ftp://example.test/a")).IsRejected);
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A })]
    public void A_damaged_cached_picture_is_downloaded_again_and_replaced(byte[] damaged)
    {
        SafeFile.CreateFolder(LocalFileLoader.FOLDER);
        var file = Path.Combine(LocalFileLoader.FOLDER, LocalFileLoader.CreateMD5(URL));
        File.WriteAllBytes(file, damaged);

        // A cached file that cannot be decoded counts as absent: one request replaces it, and the
        // fetch after that is served from disk.
        Assert.Equal(Color.Red, Fetch(URL).Value?.Texture.GetPixels()[0]);
        Assert.Equal(1, _server.Requests);
        Assert.NotNull(Texture.Decode(File.ReadAllBytes(file)));

        Assert.NotNull(Fetch(URL).Value);
        Assert.Equal(1, _server.Requests);
    }

    [Fact]
    public void Picture_is_delivered_when_the_cache_cannot_be_written()
    {
        // A plain file in the place of the folder keeps the cache folder from being created.
        File.WriteAllText(LocalFileLoader.FOLDER, "");

        Assert.NotNull(Fetch(URL).Value);
    }

    private Promise<Sprite?> Fetch(string? url, bool useCache = true) => _host.Settle(LocalFileLoader.GetSprite(url, useCache));

    private sealed class PictureServer : HttpMessageHandler
    {
        public HttpStatusCode Status { get; set; } = HttpStatusCode.OK;

        public byte[] Body { get; set; } = Texture.Solid(3, 2, Color.Red).EncodePng();

        public int Requests { get; private set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // Counted before the answer, so failed downloads are included.
            Requests++;
            return Task.FromResult(new HttpResponseMessage(Status) { Content = new ByteArrayContent(Body) });
        }
    }
}
