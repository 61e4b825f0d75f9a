namespace Tessik.Engine;

/// <summary>Where content files come from. Paths are relative, with "/" and their extension.</summary>
public interface IContentSource
{
    /// <summary>The file's bytes, or null when there is no such file.</summary>
    byte[]? Read(string path);

    /// <summary>Every file at any depth under <paramref name="folder"/>.</summary>
    IEnumerable<string> List(string folder);

    ContentNode? Parse(string path) =>
        Read(path) is { } bytes ? YamlReader.Parse(path, bytes) : null;
}
