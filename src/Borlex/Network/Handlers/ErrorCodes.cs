/*
 * Builds the texts that handlers put into an answer's Error field when they refuse an operation.
 */
namespace Borlex.Network;

/// <summary>The standard refusal texts.</summary>
public static class ErrorCodes
{
    public static string NO_ITEM(Item item) => NO_ITEM(item.Id);

    /// <summary>
    /// The equipment handlers pass the id of the owned piece here, not that of its static item.
    /// </summary>
    public static string NO_ITEM(int itemId) => $"Not enough item {itemId}";

    public static string TIME_WRONG() => "Wrong time";

    public static string MARATHON_ALREADY_GET() => "Marathon already get";

    public static string NO_ADV() => "Advert wasn't watched";

    public static string WRONG_WHEEL_SECTOR(int sector) => $"Wheel sector out of range {sector}";

    /// <summary>
    /// Both arguments are integers, so swapping them still compiles. COUNT(3, 1) reads "Need = 3,
    /// has = 1".
    /// </summary>
    public static string COUNT(int need, int has) => $"Wrong count. Need = {need}, has = {has}";

    public static string NO_REWARD(string type) => $"No reward for {type}";
}
