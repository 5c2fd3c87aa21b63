namespace Borlex.Static;

/// <summary>The catalogue of store products.</summary>
public sealed class StaticBankItems(IEnumerable<KeyValuePair<int, StaticBankItem>> records) : StaticCollection<StaticBankItem>(records);
