namespace Tessik.Game;

/// <summary>The framework's hash map: an ordinary dictionary.</summary>
public class Map<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull;
