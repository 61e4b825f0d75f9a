namespace Tessik.Engine;

internal enum ContactPhase { Begin, Stay, End }
