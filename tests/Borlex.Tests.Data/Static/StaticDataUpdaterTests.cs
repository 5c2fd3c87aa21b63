/*
 * Tests how StaticDataUpdater asks for design files, parses the raw reply and stores the result
 * for the next load. The constructor loads the game and then installs RawProvider as
 * Game.ServiceProvider, so each update is answered with the text set in Reply. Tests therefore set
 * Reply before calling Update, and then inspect the promise, the recorded requests and the store.
 */
namespace Borlex.Tests.Data;

public sealed class StaticDataUpdaterTests : IDisposable
{
    private readonly DesignHost _host = new();
    private readonly RawProvider _server = new();

    public StaticDataUpdaterTests()
    {
        _host.Load();
        Game.User = new UserData();
        Game.ServiceProvider = _server;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Files_are_asked_for_once_and_saved_only_after_the_running_load()
    {
        const string TEXTS = """{"lang":{"item_1":"Монеты;\n"}}""";
        // A version;time line comes first, then name;version;length and the body for each file,
        // with no separator after a body. The length counts characters, not bytes, which matters
        // for the Cyrillic text. The semicolon inside that text must not be taken for a delimiter.
        _server.Reply = $"12;1700000000\nsett;40;2\n{{}}lang_en;41;{TEXTS.Length}\n{TEXTS}";
        StaticDataUpdater.LockStaticFiles();

        var update = new StaticDataUpdater().Update();
        Assert.False(DesignHost.Store.IsJsonExist("sett"));
        StaticDataUpdater.UnlockStaticFiles();

        Assert.True(update.IsResolved);
        // A second updater stays pending and sends nothing, which the single recorded request
        // below confirms.
        Assert.True(new StaticDataUpdater().Update().IsPending);
        Assert.Equal(StaticDataFileName.ALL, Assert.Single(_server.Requests).Files.Select(file => file.Name));

        var data = _host.Load();
        Assert.Equal((40, 41), (data.Versions["sett"], data.Versions["lang_en"]));
        Assert.Equal((12, 1700000000), (data.ModelVersionData?.Version, data.ModelVersionData?.Time));
        Assert.StartsWith("Монеты;", data.Items.Money1.Name);
    }

    [Theory]
    [InlineData("12;1\nsett;40;2\n{}items;41;99\n{}")]
    [InlineData("12;1\nsett;40;2\n{}items;41;-9\n")]
    [InlineData("12;1\nsett;forty;2\n{}")]
    [InlineData("12;1\n../sett;40;2\n{}")]
    [InlineData("""{"error": "down"}""")]
    public void A_bad_reply_saves_nothing(string reply)
    {
        _server.Reply = reply;

        Assert.True(new StaticDataUpdater().Update().IsPending);

        // The bad length cases start with a valid sett block, so this also shows that a reply is
        // checked whole before anything is written.
        Assert.Empty(Directory.GetFiles(_host.DataPath, "sett*", SearchOption.AllDirectories));
        Assert.Equal(0, DesignHost.Store.GetMax(FileResourcesLoader.MODEL_DATA_FILE));
    }

    private sealed class RawProvider : Network.IServiceProvider
    {
        public string Reply { get; set; } = "";
        public List<UpdateStaticDataOperation.StaticDataRequest> Requests { get; } = [];
        public bool IsValid => true;
        public string? Server { get; set; }
        public Promise OnConnect { get; set; } = Promise.Resolved();

        /// <summary>
        /// Answers without waiting for a frame: the promise is already resolved, and Tap feeds
        /// Reply through the response's own parser. A request of another type fails the test.
        /// </summary>
        public Promise<TResponse> RequestPromise<TRequest, TResponse>(Operation<TRequest, TResponse> operation, bool needLock = true)
            where TRequest : BaseRequest
            where TResponse : BaseResponse, new() => Promise.Resolved(new TResponse()).Tap(response =>
            {
                Requests.Add(Assert.IsType<UpdateStaticDataOperation.StaticDataRequest>(operation.RequestObject));
                response.OnParsed(Reply);
            });

        public void MultiRequest<TRequest, TResponse>(Operation<TRequest, TResponse> operation)
            where TRequest : BaseRequest
            where TResponse : BaseResponse, new()
        {
        }

        public void SendLog(QueryManager.LogType type, string? logText, string? name = null)
        {
        }

        public void Init(bool relogin)
        {
        }
    }
}
