namespace Borlex.Utilities;

/// <summary>A compact record stored as a JSON array: each field has a fixed position, and trailing defaults are left out.</summary>
public class ArrayData<T> : List<T?>
{
    public TResult Clone<TResult>() where TResult : ArrayData<T>, new()
    {
        var copy = new TResult();
        copy.AddRange(this);
        return copy;
    }

    protected T? GetParam(int index) => index < Count ? this[index] : default;

    protected void SetParam(int index, T? value)
    {
        while (Count <= index)
            Add(default);

        this[index] = value;
        FixSize();
    }

    private void FixSize()
    {
        while (Count > 0 && EqualityComparer<T>.Default.Equals(this[^1], default))
            RemoveAt(Count - 1);
    }
}
