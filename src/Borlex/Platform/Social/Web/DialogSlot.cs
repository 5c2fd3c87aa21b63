using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>The one pending promise of a kind of page dialog. A new dialog replaces the old one, which then never settles.</summary>
public sealed class DialogSlot
{
    private Promise<JToken?>? _pending;

    /// <summary>Calls the page function that opens the dialog.</summary>
    public Promise<JToken?> Open(string function, params object?[] arguments) =>
        Open(() => ExternalInterface.CallFromIframe(function, arguments));

    public Promise<JToken?> Open(Action show)
    {
        var promise = _pending = new Promise<JToken?>();
        show();
        return promise;
    }

    /// <summary>Empties the slot and gives what it held.</summary>
    public Promise<JToken?>? Take() => Interlocked.Exchange(ref _pending, null);

    public void Resolve(JToken? value) => Take()?.Resolve(value);
}
