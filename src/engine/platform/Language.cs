namespace Tessik.Engine;

/// <summary>The languages of the player's system that the game tells apart.</summary>
public enum Language { Chinese, English, Other }
