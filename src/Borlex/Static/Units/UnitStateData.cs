namespace Borlex.Static;

/// <summary>An AI state of a unit, with its weight in the random choice.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UnitStateData
{
    [JsonProperty("id")] internal int _state;

    private UnitState _unitState;

    [JsonProperty("prc")] public float Prc { get; set; }

    public UnitState State => _unitState != UnitState.DEFAULT ? _unitState : _unitState = Resolve();

    public UnitStateData Clone() => new() { _state = _state, Prc = Prc };

    private UnitState Resolve() =>
        Enum.Parse<UnitState>(Game.Static.UnitStates[_state]?.ModelId ?? throw new InvalidOperationException($"No unit state {_state}"));
}
