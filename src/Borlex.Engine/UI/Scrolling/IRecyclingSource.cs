namespace Borlex.Engine;

/// <summary>What a <see cref="RecyclingList"/> shows.</summary>
public interface IRecyclingSource
{
    int RowCount { get; }

    /// <summary>Fills a row, which may have shown another index before.</summary>
    void FillRow(UiRect row, int index);
}
