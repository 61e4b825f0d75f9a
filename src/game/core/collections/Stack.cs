namespace Kestrane.Collections;

/// <summary>A last-in first-out stack that keeps every list operation.</summary>
public class Stack<T> : List<T>
{
    public void Push(T obj) => Add(obj);

    public T Peek() => this[^1];

    public T Pop()
    {
        var last = Peek();
        RemoveAt(Count - 1);
        return last;
    }
}
