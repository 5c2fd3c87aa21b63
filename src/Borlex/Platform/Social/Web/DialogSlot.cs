using Newtonsoft.Json.Linq;

namespace Borlex.Platform;

/// <summary>The one pending promise of a kind of page dialog. A new dialog replaces the old one, which then never settles.</summary>
public sealed class DialogSlot
{
    private Promise<JToken?>? _pending;

    /// <summary>Calls the page function that opens the dialog.</summary>
    public Promise<JToken?> Open(string function, params object?[] arguments) =>
        Open(_ => ExternalInterface.CallFromIframe(function, arguments));

    /// <param name="show">Given the dialog's promise.</param>
    public Promise<JToken?> Open(Action<Promise<JToken?>> show)
    {
        var promise = _pending = new Promise<JToken?>();
        show(promise);
        return promise;
    }

    /// <summary>Fails the dialog while the slot still holds it; one that a newer dialog has replaced is left alone.</summary>
    public void Fail(Promise<JToken?> dialog, Exception? error)
    {
        if (Interlocked.CompareExchange(ref _pending, null, dialog) == dialog)
            dialog.Reject(error);
    }

    /// <summary>Empties the slot and gives what it held.</summary>
    public Promise<JToken?>? Take() => Interlocked.Exchange(ref _pending, null);

    public void Resolve(JToken? value) => Take()?.Resolve(value);
}
