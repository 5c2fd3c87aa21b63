namespace Borlex.Utilities;

// TODO: the cache of loaded assets.
public sealed class AssetManagerCache;
