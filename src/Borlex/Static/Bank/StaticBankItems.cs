namespace Borlex.Static;

/// <summary>The catalogue of store products.</summary>
public sealed class StaticBankItems : StaticCollection<StaticBankItem>
{
    public StaticBankItems(IEnumerable<KeyValuePair<int, StaticBankItem>> records) : base(records) => TakeIdsFromKeys();
}
