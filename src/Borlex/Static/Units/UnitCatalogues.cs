namespace Borlex.Static;

/// <summary>The definitions of all enemies.</summary>
public sealed class Units(IEnumerable<KeyValuePair<int, UnitSettings>> records) : StaticCollectionCode<UnitSettings>(records);

/// <summary>Gives an id to the <see cref="UnitState"/> that its code names.</summary>
public sealed class UnitStateRecord : StaticCollectionItemCode;

/// <summary>The AI states that units may name.</summary>
public sealed class UnitStates(IEnumerable<KeyValuePair<int, UnitStateRecord>> records) : StaticCollectionCode<UnitStateRecord>(records);
