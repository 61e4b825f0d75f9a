namespace Tessik.Engine;

/// <summary>Whether a contact is new in this step, goes on, or is over.</summary>
internal enum ContactPhase { Begin, Stay, End }
