using System.Collections;

namespace Kestrane;

/// <summary>A ring that overwrites its oldest entry. One slot stays free, so it holds one entry fewer than its size.</summary>
public class CircularBuffer(int size) : IEnumerable
{
    private readonly object?[] _buffer = new object?[size];
    private int _head;
    private int _tail;

    public int Count => (_tail + _buffer.Length - _head) % _buffer.Length;

    public void Clear() => _head = _tail = 0;

    public void Push(object? obj)
    {
        _buffer[_tail] = obj;
        _tail = Next(_tail);
        if (_tail == _head)
            _head = Next(_head);
    }

    public object?[] ToArray() => [.. this.Cast<object?>()];

    public virtual IEnumerator GetEnumerator()
    {
        for (var slot = _head; slot != _tail; slot = Next(slot))
            yield return _buffer[slot];
    }

    private int Next(int slot) => (slot + 1) % _buffer.Length;
}
