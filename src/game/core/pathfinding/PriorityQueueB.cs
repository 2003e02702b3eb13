namespace RavenmoorSilverlight;

/// <summary>
/// A binary min-heap, the open list of the path search. The way it breaks ties decides which of several equally short
/// paths a unit walks, so no other queue can stand in for it.
/// </summary>
public class PriorityQueueB<T>(IComparer<T> comparer, int capacity = 0) : IPriorityQueue<T>
{
    public readonly List<T> InnerList = new(capacity);

    public PriorityQueueB() : this(Comparer<T>.Default)
    {
    }

    public int Count => InnerList.Count;

    public T this[int index]
    {
        get => InnerList[index];
        set
        {
            InnerList[index] = value;
            Update(index);
        }
    }

    public virtual int Push(T item)
    {
        InnerList.Add(item);
        return SiftUp(Count - 1);
    }

    public virtual T Pop()
    {
        var root = InnerList[0];
        InnerList[0] = InnerList[^1];
        InnerList.RemoveAt(Count - 1);
        SiftDown(0);
        return root;
    }

    public virtual T? Peek() => Count > 0 ? InnerList[0] : default;

    public virtual void Update(int index)
    {
        if (SiftUp(index) == index)
            SiftDown(index);
    }

    public void Clear() => InnerList.Clear();

    /// <summary>Removes the last element that compares equal to the item, without restoring the heap's order.</summary>
    public void RemoveLocation(T item)
    {
        var index = InnerList.FindLastIndex(element => comparer.Compare(element, item) == 0);
        if (index >= 0)
            InnerList.RemoveAt(index);
    }

    protected virtual int OnCompare(int i, int j) => comparer.Compare(InnerList[i], InnerList[j]);

    protected void SwitchElements(int i, int j) => (InnerList[i], InnerList[j]) = (InnerList[j], InnerList[i]);

    private int SiftUp(int index)
    {
        while (index > 0)
        {
            var parent = (index - 1) / 2;
            if (OnCompare(index, parent) >= 0)
                break;
            SwitchElements(index, parent);
            index = parent;
        }

        return index;
    }

    private void SiftDown(int index)
    {
        while (true)
        {
            var smallest = Smaller(Smaller(index, 2 * index + 1), 2 * index + 2);
            if (smallest == index)
                return;
            SwitchElements(smallest, index);
            index = smallest;
        }
    }

    private int Smaller(int index, int child) => child < Count && OnCompare(index, child) > 0 ? child : index;
}
