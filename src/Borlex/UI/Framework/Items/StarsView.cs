namespace Borlex.UI;

/// <summary>A row of stars of which the first few are lit.</summary>
public sealed class StarsView : Component
{
    /// <summary>The lit picture of each star, a child of its unlit one.</summary>
    [Authored] public List<UiRect> Lit { get; internal set; } = [];

    /// <param name="total">How many stars show at all; by default every one.</param>
    public void Set(int lit, int total = int.MaxValue)
    {
        for (var i = 0; i < Lit.Count; i++)
        {
            Lit[i].SetActive(i < lit);
            Lit[i].Parent?.SetActive(i < total);
        }
    }
}
