/*
 * Turns the names in a configuration into a working renderer on the same object. SetResource
 * prepares the main and trail materials, then RendererType decides whether it builds a model,
 * builds a skinned model or dresses existing particles, and last the component removes itself.
 * Meshes come from the template named by fbxName, and ResourceLoadManager's material map records
 * which materials are already configured.
 */
using Kestrane;

namespace Tessik.Game.Resources;

/// <summary>
/// Builds its object's renderer from names, then removes itself.
/// Materials are shared by name: the first configuration to name one decides its look for the level.
/// </summary>
public sealed class BundleConfig : Component
{
    private const float SharperMipBias = -0.5f;

    public RendererType RendererType = RendererType.Nothing;
    public BundleConfigResource sceneResource = new();

    private static ResourceLoadManager Caches => ResourceLoadManager.Get();

    public void SetResource(bool isEditorMode)
    {
        var names = sceneResource;
        // Both materials are prepared whatever the renderer type. If their names are equal, the
        // second call returns what the first one configured.
        var main = SharedMaterial(names.material, names.shader, names.shaderProperty, SharperMipBias);
        var trail = SharedMaterial(names.trailMaterial, names.trailShader, names.trailShaderProperty, mipBias: null);
        switch (RendererType)
        {
            case RendererType.MeshRenderer:
                BuildModel(main);
                break;
            case RendererType.SkinnedMeshRenderer:
                SetChildResource(Caches.GetMesh(names.fbxName), null, Dress(Owner.GetOrAdd<SkinnedModel>(), main));
                break;
            // Particles must already be on the object, while a model is added if missing. With
            // isRendererEnable false nothing is dressed, yet the component still goes.
            case RendererType.ParticleSystemRenderer when names.isRendererEnable:
                Dress(Require<Particles>(), main).Enabled = true;
                Get<Trail>()?.SharedMaterial = trail;
                break;
        }
        Destroy();
    }

    /// <summary>
    /// Takes the mesh from the source's children. Every match counts, and adds its bones to those found before.
    /// </summary>
    public void SetChildResource(SceneObject? source, Model? model, SkinnedModel? skinned)
    {
        List<SceneObject> bones = [];
        foreach (var carrier in source?.Children.SelectMany(MeshCarriers) ?? [])
        {
            // A model takes precedence over a skinned model. With several matches the last mesh
            // stays, since each overwrites the one before.
            if (model != null)
                model.Mesh = carrier.Require<Model>().Mesh;
            else if (skinned != null)
                BindSkin(skinned, carrier.Require<SkinnedModel>(), bones);
        }
    }

    /// <summary>Appends the descendants of that name, deepest first and at most one from each set of siblings.</summary>
    public void GetChildBone(SceneObject parent, string boneName, List<SceneObject> bones)
    {
        foreach (var child in parent.Children)
        {
            // Descending before the name test puts a match below this child ahead of the child
            // itself. After a match, the return skips the later siblings and what lies below them.
            GetChildBone(child, boneName, bones);
            if (child.Name != boneName)
                continue;
            bones.Add(child);
            return;
        }
    }

    private void BuildModel(Material material)
    {
        var model = Dress(Owner.GetOrAdd<Model>(), material);
        var source = Caches.GetMesh(sceneResource.fbxName);
        // A mesh on the template's root wins; the children are searched by name only when the root
        // has no model.
        if (source?.Get<Model>() is { } whole)
            model.Mesh = whole.Mesh;
        else
            SetChildResource(source, model, null);

        // A map has one lightmap, whatever index the configuration stores.
        if (sceneResource.lightmapIndex != -1 && sceneResource.lightmapScaleOffset != Vector4.Zero)
            (model.LightmapIndex, model.LightmapScaleOffset) = (0, sceneResource.lightmapScaleOffset);
    }

    private IEnumerable<SceneObject> MeshCarriers(SceneObject child)
    {
        if (child.Name == sceneResource.mesh)
            return [child];
        return child.Name == sceneResource.parentNode ? child.Children.Where(each => each.Name == sceneResource.mesh) : [];
    }

    private void BindSkin(SkinnedModel skinned, SkinnedModel source, List<SceneObject> bones)
    {
        // Bones are added in the order of the source's list, because a skin's weights refer to
        // bones by position. The search starts at the parent, so it also reaches this object's
        // siblings.
        foreach (var bone in source.Bones)
            GetChildBone(Owner.Parent ?? Owner, bone.Name, bones);
        (skinned.Mesh, skinned.Bones, skinned.RootBone) = (source.Mesh, bones, source.RootBone);
        (skinned.LocalBounds, skinned.UpdateWhenOffscreen) = (source.LocalBounds, true);
    }

    private static T Dress<T>(T renderer, Material material) where T : Renderer
    {
        renderer.CastsShadows = false;
        renderer.SharedMaterial = material;
        return renderer;
    }

    private static Material SharedMaterial(string name, string shader, List<ShaderProperty> properties, float? mipBias)
    {
        var (material, configured) = Caches.GetMaterial(name);
        if (configured)
            return material;

        material.Name = name;
        material.Shader = Caches.GetShader(shader);
        foreach (var property in properties)
        {
            // A texture is loaded only if it is named and the property has none yet; one already
            // there keeps its offset and scale too.
            if (property.type != ShaderPropertyType.TexEnv)
                property.ApplyTo(material);
            else if (property.stringValue != "" && material.GetTexture(property.propertyName) == null)
                property.Bind(material, TextureWithBias(property.stringValue, mipBias));
        }
        // The flag must be written back to the map, or the next configuration with this name would
        // set the material up again.
        Caches.MaterialCacheMap[name] = (material, true);
        return material;
    }

    private static Texture? TextureWithBias(string name, float? mipBias)
    {
        var texture = Caches.GetTexture(name);
        // The bias belongs to the texture, not to the material. A null mipBias, as for trails,
        // keeps the texture's own value, and a missing texture skips the assignment.
        texture?.MipBias = mipBias ?? texture.MipBias;
        return texture;
    }
}
