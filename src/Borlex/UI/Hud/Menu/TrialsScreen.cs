/*
 * Reports itself as unavailable whenever asked and gives a fixed, unlocalized text for it.
 */
namespace Borlex.UI;

/// <summary>A page that never opens.</summary>
public sealed class TrialsScreen : AbstractScreen
{
    public override string Name => "trials";

    public override bool IsAvailable => false;

    public override string NotAvailableText => "Not available";
}
