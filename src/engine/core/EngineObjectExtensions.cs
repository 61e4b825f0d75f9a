using System.Diagnostics.CodeAnalysis;

namespace Tessik.Engine;

/// <summary>What can be asked of an <see cref="EngineObject"/> that may be null.</summary>
public static class EngineObjectExtensions
{
    /// <summary>The one test for presence: neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this EngineObject? self) => self is { IsDestroyed: false };
}
