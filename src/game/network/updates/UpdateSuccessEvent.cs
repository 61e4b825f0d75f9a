using Kestrane;

namespace Tessik.Game.Network;

/// <summary>A step of the update has succeeded; the event's name says which.</summary>
public sealed class UpdateSuccessEvent(string name) : Event(name);
