namespace Tessik.Game.Data;

/// <summary>
/// Something went wrong inside one of the player's actions, so none of it was saved. The game cannot go on from here: what it
/// holds in memory may already show the change that the save does not.
/// </summary>
public class UnsavedActionException(Exception cause) : Exception(cause.Message, cause);
