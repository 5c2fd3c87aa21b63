namespace Borlex.Static;

/// <summary>A number of shop positions.</summary>
public sealed record ShopItemCount<T>(T ShopItem, int Count);
