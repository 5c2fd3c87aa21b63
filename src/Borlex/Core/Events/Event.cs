namespace Borlex.Core;

/// <summary>The base of everything that travels on the <see cref="EventController"/> bus.</summary>
public abstract class Event;
