namespace Tessik.Game.Data;

/// <summary>Names the field of a web reply that fills a property.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class WebValueAttribute : Attribute, IKeyedProperty
{
    public string webValueName { get; set; } = "";

    string IKeyedProperty.Key => webValueName;
}
