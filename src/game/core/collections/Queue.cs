namespace Kestrane.Collections;

/// <summary>A first-in first-out queue that keeps every list operation.</summary>
public class Queue<T> : List<T>
{
    public Queue() { }

    public Queue(int capacity) : base(capacity) { }

    public void Enqueue(T obj) => Add(obj);

    public T Peek() => this[0];

    public T Dequeue()
    {
        var first = Peek();
        RemoveAt(0);
        return first;
    }
}
