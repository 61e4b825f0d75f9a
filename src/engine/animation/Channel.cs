namespace Tessik.Engine;

/// <summary>What a track changes on its bone.</summary>
internal enum Channel
{
    Turn,
    At,
    Scale,
    Active,
}
