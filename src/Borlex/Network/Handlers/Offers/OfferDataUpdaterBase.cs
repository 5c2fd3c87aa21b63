using Newtonsoft.Json.Linq;

namespace Borlex.Network;

/// <summary>An updater that works on the typed records of its kind.</summary>
public abstract class OfferDataUpdaterBase<T> : OfferDataUpdater
    where T : ServerOffer
{
    public sealed override JToken Update(JToken oldJson, JToken newJson)
    {
        var stored = Read(oldJson);
        var incoming = Read(newJson);
        if (incoming.Stm != null && incoming.Stm != stored.Stm)
            stored.NeedReset = true;

        stored.Stm = incoming.Stm ?? stored.Stm;
        stored.Type = incoming.Type ?? stored.Type;
        stored.EndTime = incoming.EndTime ?? stored.EndTime;
        if (stored.LevelNeed != null)
            stored.LevelNeed = incoming.LevelNeed;
        if (stored.ChapterNeed != null)
            stored.ChapterNeed = incoming.ChapterNeed;

        // A kind lays the progress over the server's record, and the members merged above hold for that record too: a cycle mark
        // that the server left out would otherwise be lost, and its return read as a new cycle that wipes the progress.
        var common = (stored.Stm, stored.Type, stored.EndTime, stored.LevelNeed, stored.ChapterNeed);
        Update(ref stored, incoming);
        (stored.Stm, stored.Type, stored.EndTime, stored.LevelNeed, stored.ChapterNeed) = common;
        return JObject.FromObject(stored);
    }

    public sealed override JToken Create(JToken newJson)
    {
        var incoming = Read(newJson);
        Create(incoming);
        return JObject.FromObject(incoming);
    }

    public sealed override void OnRemove(JToken storedJson, BaseApiResponse response) => OnRemove(Read(storedJson), response);

    /// <summary>Decides what survives of the stored record, and may replace it.</summary>
    protected abstract void Update(ref T stored, T incoming);

    /// <summary>Prepares the local part of a record met for the first time.</summary>
    protected virtual void Create(T incoming)
    {
    }

    protected virtual void OnRemove(T stored, BaseApiResponse response)
    {
    }

    private static T Read(JToken json) => json.ToObject<T>() ?? throw new JsonException($"Not a {typeof(T).Name}.");
}
