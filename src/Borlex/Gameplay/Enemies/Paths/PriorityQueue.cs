namespace Borlex.Gameplay;

/// <summary>A queue for a handful of items that gives the smallest priority first, and the earliest among equals.</summary>
public sealed class PriorityQueue<T>
{
    private readonly List<(T Item, double Priority)> elements = [];

    public int Count => elements.Count;

    public void Enqueue(T item, double priority) => elements.Add((item, priority));

    public T Dequeue()
    {
        var best = 0;
        for (var i = 1; i < elements.Count; i++)
        {
            if (elements[i].Priority < elements[best].Priority)
                best = i;
        }

        var item = elements[best].Item;
        elements.RemoveAt(best);
        return item;
    }
}
