namespace Tessik.Game.Gameplay;

/// <summary>Draws a hidden cube once with each shader of a list, so that none has to be compiled in the middle of play.</summary>
public sealed class CookShader : Component
{
    private const int CubeLayer = 1;

    public List<Shader?> _Shaders = [];
    public List<string> _ShaderStrs = [];
    public bool isStart;

    protected override void OnEnable()
    {
        if (!isStart && _Shaders.Count > 0)
            StartRoutine(WarmUp());
        isStart = true;
    }

    private IEnumerator<Wait> WarmUp()
    {
        // Its depth puts it before the scene's own camera, which paints over the cube.
        var viewer = new SceneObject("tempCamera");
        viewer.Add(new Camera { Mask = new LayerMask(1 << CubeLayer), Depth = -5, Clear = CameraClear.Depth });
        var material = new Material(_Shaders[0]);
        var cube = new SceneObject("Cube", viewer) { Layer = CubeLayer, LocalPosition = new Vector3(0, 0, 4) };
        cube.Add(new Model { Mesh = Mesh.Cube(), SharedMaterial = material });
        foreach (var shader in _Shaders.OfType<Shader>())
        {
            material.Shader = shader;
            yield return Wait.Frame;
        }
        material.Destroy();
        viewer.Destroy();
    }
}
