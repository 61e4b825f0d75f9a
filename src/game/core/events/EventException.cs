namespace Kestrane;

/// <summary>A listener or trigger does not fit the signature of its event.</summary>
public class EventException : Exception
{
    public EventException(string message) : base(message) { }

    public EventException(string message, Exception innerException) : base(message, innerException) { }
}
