namespace Tessik.Engine;

/// <summary>How grave a log line is.</summary>
public enum LogLevel { Info, Warning, Error }
