namespace Tessik.Game.Gameplay;

/// <summary>Turns the named, empty objects that a map is written with into pieces.</summary>
public static class Placeholder
{
    public const string ScriptedTag = "SceneObjectScriptable";

    private const string PieceFolder = "New/SceneObject/";

    public static Template Piece(string name) => Assets.Require<Template>(PieceFolder + name);

    /// <summary>Adds a piece as the last child, named like its template.</summary>
    public static SceneObject AddPiece(SceneObject parent, string name)
    {
        var template = Piece(name);
        return template.Instantiate(parent, copy => copy.Name = template.Name);
    }

    /// <summary>
    /// Adds the piece that the placeholder names as its last child. A scripted placeholder is named
    /// "Template-first-second", and the piece is built with those arguments.
    /// </summary>
    public static SceneObject Expand(SceneObject placeholder)
    {
        if (placeholder.Tag != ScriptedTag)
            return AddPiece(placeholder, placeholder.Name);

        var fields = placeholder.Name.Split('-');
        var piece = AddPiece(placeholder, fields[0]);
        List<string> arguments = [.. fields.Skip(1)];
        if (piece.Get<SceneObjectBase>() is { } fixture)
            fixture.Build(arguments);
        else
            piece.Require<SceneObjectScriptableBase>().Build(arguments);
        return piece;
    }

    /// <summary>A marker that stands beside the piece, under the same placeholder.</summary>
    public static SceneObject? Sibling(this Component piece, string name) => piece.Owner.Parent?.Find(name);

    public static SceneObject RequireSibling(this Component piece, string name) =>
        piece.Sibling(name) ?? throw new InvalidOperationException($"{piece.Owner.Name} needs a sibling named {name}.");
}
