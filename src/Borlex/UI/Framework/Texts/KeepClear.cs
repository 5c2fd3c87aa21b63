namespace Borlex.UI;

/// <summary>A title, the ribbon that it is written on, or where art is drawn: a toast takes any lane that leaves it clear before one that covers it.</summary>
public sealed class KeepClear : Component;
