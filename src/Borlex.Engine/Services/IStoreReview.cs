namespace Borlex.Engine;

/// <summary>The store's own rating dialog. Both steps reject with the store's error code as the message.</summary>
public interface IStoreReview
{
    /// <summary>Prepares the dialog; resolves with a token that is good for one launch.</summary>
    Promise<string> Request();

    /// <summary>Resolves when the flow is over. The store does not say whether it showed anything.</summary>
    Promise Launch(string request);
}
