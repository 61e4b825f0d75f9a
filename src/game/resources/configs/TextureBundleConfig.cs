/*
 * Connects texture names to material slots for subclasses that do the loading. A subclass fetches
 * what TextureNames returns and passes each result to Bind, which sets it on the matching
 * materials and then reveals the renderer.
 */
namespace Kestrane;

/// <summary>The base of the configurations that name textures for a renderer's shared materials.</summary>
public abstract class TextureBundleConfig<T> : RenderBundleConfig<T> where T : Renderer
{
    public List<ShaderTextureNamePair> _texPairList = [];

    protected virtual string RendererName => "Meshrender";

    /// <summary>The names to fetch. A pair without one is reported.</summary>
    protected List<string> TextureNames()
    {
        foreach (var _ in _texPairList.Where(pair => pair.textureName == ""))
            Log.Error("texture name is null of name = " + Name);
        // Duplicates stay: a name used by two pairs is listed twice, and Bind fills both slots on
        // each call.
        return [.. _texPairList.Select(pair => pair.textureName).Where(name => name != "")];
    }

    protected void Bind(string name, EngineObject? loaded)
    {
        foreach (var pair in _texPairList.Where(pair => pair.textureName == name))
        {
            // A missing renderer or an index outside the shared materials is logged, and the loop
            // goes on with the next pair.
            if (!Target.Exists())
                Log.Error($"There is no {RendererName} of : {name}");
            else if (Target.SharedMaterials.ElementAtOrDefault(pair.materialIndex) is not { } material)
                Log.Error("the material index is not right ! name = " + name);
            else
                material.SetTexture(GetShaderId(pair.propertyName), loaded as Texture);
        }
        Reveal();
    }
}
