/*
 * Passes calls between the game and the page around it. Outgoing calls go through CallFromIframe
 * to the host page; incoming messages reach Callback, which looks up the handler that AddCallback
 * registered under the message's name and returns its result if the page asked for it. The
 * handlers are static and shared, and are cleared on boot.
 */
using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>The two-way bridge to a page that hosts the game. Without an <see cref="IHostPage"/> nothing goes outward.</summary>
public sealed class ExternalInterface : Singleton<ExternalInterface>
{
    private const string GAME_LOADED = "onGameLoaded";

    private static readonly Dictionary<string, Func<JToken?, object?>> Callbacks = [];

    public static bool IsAvailable => true;

    private static IHostPage? Page => Services.Find<IHostPage>();

    /// <summary>Replaces whatever was registered under the name.</summary>
    public static void AddCallback(string name, Func<JToken?, object?> callback) => Callbacks[name] = callback;

    /// <summary>
    /// The wrapper returns null, which Callback takes as no result, so such a handler sends no
    /// response even when one is requested.
    /// </summary>
    public static void AddCallback(string name, Action<JToken?> callback) => Callbacks[name] = data =>
    {
        callback(data);
        return null;
    };

    public static void CallFromIframe(string functionName, params object?[] args) => Page?.Call(functionName, args);

    public static void Info(string text) => Page?.Log(LogType.Log, text);

    public static void Warning(string text) => Page?.Log(LogType.Warning, text);

    public static void Error(string text) => Page?.Log(LogType.Error, text);

    public static void OnGameLoaded(Action<JToken?> callback)
    {
        // Registered before the page is called, so that an immediate reply finds its handler.
        AddCallback(GAME_LOADED, callback);
        CallFromIframe(GAME_LOADED);
    }

    /// <summary>The page's way in: {"name", "data", "needResponse"}. Anything else is ignored.</summary>
    public void Callback(string message)
    {
        var parsed = SocialJson.TryParse(message);
        var name = $"{parsed.Member("name")}";
        var result = Callbacks.GetValueOrDefault(name)?.Invoke(parsed.Member("data"));
        // An unknown name ends here too, since its missing handler gives null.
        if (result == null || !parsed.Member("needResponse").IsTrue())
            return;

        // A handler named "getName" is answered through the page function "Response_getName"; a
        // promise is answered only once it has its value.
        if (result is Promise<string> later)
            later.Then(value => CallFromIframe("Response_" + name, value));
        else
            CallFromIframe("Response_" + name, result);
    }

    [ResetOnBoot]
    private static void Reset()
    {
        Callbacks.Clear();
        ForgetInstance();
    }
}
