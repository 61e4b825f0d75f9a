using System.Reflection;

namespace Tessik.Engine;

/// <summary>A public field or settable property that content can fill.</summary>
internal sealed record Member(Type Type, Action<object, object?> Set);
