namespace Borlex.Utilities;

/// <summary>The key of an animation, an animator state or a parameter. Keys are equal when their hashes are.</summary>
public sealed record AnimationData(string Name)
{
    public string Name { get; } = Name;

    public int Hash { get; } = Animator.StringToHash(Name);

    public bool Equals(AnimationData? other) => Hash == other?.Hash;

    public override int GetHashCode() => Hash;

    public override string ToString() => Name;
}
