namespace Borlex.User;

/// <summary>The base of the records that travel in answers: only attributed members are written, and absent ones are left out.</summary>
[JsonObject(MemberSerialization.OptIn, ItemNullValueHandling = NullValueHandling.Ignore)]
public abstract class ServerRecord;
