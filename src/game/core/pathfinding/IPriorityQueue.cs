namespace RavenmoorSilverlight;

/// <summary>A queue that gives out its smallest element first.</summary>
public interface IPriorityQueue<T>
{
    /// <summary>Adds an element and returns the index at which it came to rest.</summary>
    int Push(T item);

    T Pop();

    /// <summary>The smallest element, or the default when there is none.</summary>
    T? Peek();

    /// <summary>Restores the order after the element at that index has changed.</summary>
    void Update(int index);
}
