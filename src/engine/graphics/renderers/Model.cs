namespace Tessik.Engine;

/// <summary>Draws a mesh where its object is.</summary>
public class Model : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Short for a mesh that is written in place.</summary>
    public ShapeList Shapes { set => Mesh = value.Mesh; }

    /// <summary>Hands over each rigid mesh with the object that places it.</summary>
    public virtual void Collect(IMeshSink sink)
    {
        if (Mesh is not null)
            sink.Add(this, Mesh, Owner, SharedMaterial);
    }
}
