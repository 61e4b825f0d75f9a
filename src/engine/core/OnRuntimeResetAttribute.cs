namespace Tessik.Engine;

/// <summary>Marks a static method that puts its class's static state back as it was at launch. Runs before every run.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnRuntimeResetAttribute : Attribute;
