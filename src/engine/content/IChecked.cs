namespace Tessik.Engine;

/// <summary>A component or asset that can tell what is wrong with it beyond what loading finds.</summary>
public interface IChecked
{
    /// <summary>On a component this runs in a dormant copy: fields and the tree are there, but no step has run.</summary>
    void Check(ContentReport report);
}
