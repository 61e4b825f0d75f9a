namespace Tessik.Game.Data;

/// <summary>An attribute that gives <see cref="ValueTool"/> the key under which a property's value is found.</summary>
public interface IKeyedProperty
{
    string Key { get; }
}
