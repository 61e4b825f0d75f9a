using Kestrane;

namespace Tessik.Game.Resources;

/// <summary>Hosts the routines of <see cref="ResourceManager"/>, which therefore end with the scene.</summary>
public sealed class PellamManager : SharedSingleton<PellamManager>;
