namespace Tessik.Engine;

/// <summary>Shared data that is loaded by path or written in place. Its name is the last step of its path.</summary>
public abstract class Asset : EngineObject
{
    /// <summary>Where it was written; empty for an asset made by code.</summary>
    public SourcePlace Place { get; internal set; }

    /// <summary>Written in a scene's file or in the parts that it uses: read anew with each scene, and shared with nothing else.</summary>
    public bool BelongsToScene { get; internal set; }
}
