namespace Borlex.Network;

/// <summary>Opens a session and asks for its settings.</summary>
public sealed class GetServerOperation(bool cleanSequence)
    : BaseApiOperation<GetServerOperation.Request, GetServerOperation.Response>(new() { CleanSequence = cleanSequence })
{
    public override bool NeedShowWindowError => true;

    public sealed class Request() : BaseApiRequest("server")
    {
        /// <summary>No earlier actions are waiting in the action log.</summary>
        [JsonProperty("clean_seq", DefaultValueHandling = DefaultValueHandling.Ignore)]
        public bool CleanSequence { get; init; }

        [JsonProperty("deviceInfo")]
        public OrderedDictionary<string, string> DeviceInfo { get; } = DeviceReport.Create();
    }

    public sealed class Response : BaseApiResponse
    {
        [JsonProperty("server")] public string? ServerAddress { get; set; }
        [JsonProperty("req_timeout")] public int? RequestTimeout { get; set; }
        [JsonProperty("logs_batch")] public int? LogsBatch { get; set; }
        [JsonProperty("wait_model")] public int? WaitModel { get; set; }
        [JsonProperty("langs")] public List<string>? Languages { get; set; }
        [JsonProperty("max_crash_for_session")] public int MaxCrashForSession { get; set; }
        [JsonProperty("crash_url")] public string? CrashUrl { get; set; }
        [JsonProperty("crashlog_tm")] public int CrashlogDelay { get; set; }
        [JsonProperty("partsurl")] public string? PartsUrl { get; set; }
        [JsonProperty("addressables")] public string? ResourcesUrl { get; set; }
        [JsonProperty("preload_catalogs")] public List<string>? PreloadCatalogs { get; set; }
        [JsonProperty("fps")] public int FrameRate { get; set; }
        [JsonProperty("ping_int")] public int PingInterval { get; set; }
        [JsonProperty("wss")] public WebSocketSettings? WebSocket { get; set; }
        [JsonProperty("fb_delete"), JsonConverter(typeof(BoolConverter))] public bool IsDeletedThroughSocialNetwork { get; set; }

        // Sent by the server and not acted on.
        [JsonProperty("native_quit")] public bool NativeQuit { get; set; }
        [JsonProperty("timeout")] public int Timeout { get; set; }
        [JsonProperty("attempts")] public int Attempts { get; set; }
        [JsonProperty("fb_og_url")] public string? OpenGraphUrl { get; set; }
        [JsonProperty("fb_invite_url")] public string? InviteUrl { get; set; }
        [JsonProperty("grp")] public int? Group { get; set; }
    }
}
