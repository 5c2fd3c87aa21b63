/*
 * Keeps a list of held names, in which each Lock adds one entry and Unlock takes one away. Every
 * change ends in RefreshBlocker, which derives both the blocker's active state and IsLocked from
 * whether the list is empty.
 */
namespace Borlex.Core;

/// <summary>Named input locks. Its object is a screen-wide blocker, active while any lock is held; a name may be held more than once.</summary>
public sealed class Locker : Component
{
    private readonly List<string> _lockedByKey = [];
    private readonly ReactiveProperty<bool> _isLocked = new();

    public static bool ENABLE_LOG { get; set; } = true;

    public ReadOnlyReactiveProperty<bool> IsLocked => _isLocked;

    public string GetAllLocksString => string.Join(' ', _lockedByKey);

    public bool IsLockedByKey(string? key) => !key.IsNullOrEmpty() && _lockedByKey.Contains(key);

    public void Lock(string key)
    {
        _lockedByKey.Add(key);
        Report("Lock", key);
    }

    public void LockOnce(string key)
    {
        if (!IsLockedByKey(key))
            Lock(key);
    }

    /// <summary>
    /// Frees one hold only: a name locked twice still blocks after one call. A name that is not
    /// held changes nothing.
    /// </summary>
    public void Unlock(string key)
    {
        _lockedByKey.Remove(key);
        Report("Unlock", key);
    }

    public void UnlockAll(string key)
    {
        _lockedByKey.RemoveAll(held => held == key);
        Report("UnlockAll", key);
    }

    public void ClearAllLocks()
    {
        _lockedByKey.Clear();
        RefreshBlocker();
    }

    private void Report(string change, string key)
    {
        RefreshBlocker();
        if (ENABLE_LOG)
            Log.Info($"{change} {key} {_lockedByKey.Count}");
    }

    /// <summary>
    /// The blocker is switched before the value is set, so subscribers to IsLocked find it already
    /// in its new state.
    /// </summary>
    private void RefreshBlocker()
    {
        var locked = _lockedByKey.Count > 0;
        SceneObject.SetActive(locked);
        _isLocked.Value = locked;
    }

    [ResetOnBoot]
    private static void Reset() => ENABLE_LOG = true;
}
