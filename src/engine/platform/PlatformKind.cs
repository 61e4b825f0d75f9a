namespace Tessik.Engine;

/// <summary>The kinds of machine that the game tells apart.</summary>
public enum PlatformKind { Linux, Windows, MacOS, Android, IOS, Editor }
