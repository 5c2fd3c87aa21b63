namespace Borlex.Network;

/// <summary>The base of every request. Only members with a JSON name are written, and of those only the ones that have a value.</summary>
[JsonObject(MemberSerialization.OptIn, ItemNullValueHandling = NullValueHandling.Ignore)]
public abstract class BaseRequest
{
    /// <summary>Called just before the request is written for the wire; local execution skips it.</summary>
    public virtual void PrepareToSend()
    {
    }

    /// <summary>Drops what the envelope of a batch already says.</summary>
    public virtual void SetAsMulti()
    {
    }
}
