namespace Borlex.Engine;

/// <summary>A state's hash, and how many times its clip has played: 1 at its end, and growing on from there.</summary>
public readonly record struct AnimatorStateInfo(int Hash, float NormalizedTime)
{
    public bool IsName(string name) => Hash == Animator.StringToHash(name);
}
