namespace Tessik.Engine;

/// <summary>Receives what models want drawn.</summary>
public interface IMeshSink
{
    void Add(Model model, Mesh mesh, SceneObject place, Material material);
}
