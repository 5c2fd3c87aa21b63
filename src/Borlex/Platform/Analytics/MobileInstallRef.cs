namespace Borlex.Platform;

// TODO: the install referrer.
public sealed class MobileInstallRef
{
    public void UpdateRef(string? reference) { }
}
