namespace RavenmoorSilverlight;

/// <summary>Keeps objects for reuse, the last one freed first. Any thread may use it.</summary>
public sealed class MemoryPool<T>(int count) where T : new()
{
    private readonly Stack<T> items = new(Enumerable.Range(0, count).Select(_ => new T()));
    private readonly Lock sync = new();

    public T Get()
    {
        lock (sync)
            return items.TryPop(out var item) ? item : new T();
    }

    public void Free(T item)
    {
        lock (sync)
            items.Push(item);
    }
}
