using Kestrane;

namespace Tessik.Game.Resources;

/// <summary>The names from which a piece of scenery builds its renderer. Paths and shadow flags are notes for authors.</summary>
public sealed class BundleConfigResource
{
    /// <summary>The template under "Obj/" that holds the mesh.</summary>
    public string fbxName = "";

    /// <summary>The child of that template that carries the mesh, directly or below <see cref="parentNode"/>.</summary>
    public string mesh = "";

    public string parentNode = "";
    public string material = "";
    public string shader = "";
    public List<ShaderProperty> shaderProperty = [];
    public string meshEditorPath = "";
    public string materialEditorPath = "";

    /// <summary>Whether particles take the materials at all.</summary>
    public bool isRendererEnable;

    public string trailMaterial = "";
    public string trailShader = "";
    public List<ShaderProperty> trailShaderProperty = [];
    public string trailMaterialEditorPath = "";
    public int lightmapIndex = -1;
    public Vector4 lightmapScaleOffset;
    public bool castShadows;
    public bool receiveShadows;
}
