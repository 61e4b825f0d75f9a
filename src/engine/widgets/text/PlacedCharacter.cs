namespace Tessik.Engine;

/// <summary>
/// A character of a laid-out text, with its markup colour, its line, and the middle of its advance on that line.
/// </summary>
public readonly record struct PlacedCharacter(char Character, Color? Color, int Line = 0, float X = 0);
