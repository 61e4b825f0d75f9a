namespace Kestrane;

public delegate void EventHandler(Event e);

/// <summary>A named message of the event bus. Subclasses add their payload.</summary>
public class Event(string name)
{
    public string Name { get; } = name;
}
