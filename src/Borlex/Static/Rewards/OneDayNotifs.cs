namespace Borlex.Static;

/// <summary>The catalogue of gift notifications.</summary>
public sealed class OneDayNotifs(IEnumerable<KeyValuePair<int, OneDayNotif>> records) : StaticCollection<OneDayNotif>(records);
