/*
 * Builds a glow from the source picture and adds it back in shader passes. Apply gets the material
 * from Configure, fills a temporary texture with the bright pass, shrinks and then widens it
 * through Blur, and composes source and glow into the destination. The material's keywords and the
 * format of the temporaries both depend on sceneColorsBloom, so code that switches it at run time
 * should go through SceneColorsBloom. OnFrame opens, shows and hides the tuning panel.
 */
namespace Tessik.Game.Gameplay;

/// <summary>
/// Bloom through a dirty lens: the bright parts of the picture, blurred and added back through a texture of smears.
/// </summary>
public sealed class LensDirtinessVolmer : ImageEffect
{
    public const string kShaderName = "Hidden/LensDirtinessVolmer";

    private const string ColorKeyword = "SCENE_COLOR_BLOOM", LuminanceKeyword = "SCENE_LUMINANCE_BLOOM";
    private const int BrightPass = 0, BlurPass = 1, ComposePass = 2;
    private const int Halvings = 4, Widenings = 8;

    public Color bloomColor = Color.White;
    public float bloomSize = 3;
    public float dirtiness = 2;
    public Texture? dirtinessTexture;
    public float gain = 1;
    public float threshold = 0.7f;
    public Material? material;
    public bool sceneColorsBloom;
    public Shader? shader;
    public bool showScreenControls;

    private SceneObject? controls;

    public RenderTextureFormat CurrentFormat => sceneColorsBloom ? RenderTextureFormat.Rgba : RenderTextureFormat.SingleChannel;

    public bool SceneColorsBloom
    {
        get => sceneColorsBloom;
        set
        {
            sceneColorsBloom = value;
            SetBloomColorKeyword();
        }
    }

    /// <summary>
    /// Leaves one of the two keywords on and the other off. Before there is a material it does
    /// nothing, which is why Configure calls it again after making one.
    /// </summary>
    public void SetBloomColorKeyword()
    {
        material?.EnableKeyword(sceneColorsBloom ? ColorKeyword : LuminanceKeyword);
        material?.DisableKeyword(sceneColorsBloom ? LuminanceKeyword : ColorKeyword);
    }

    public override void Apply(IImagePasses passes, RenderTexture source, RenderTexture destination)
    {
        var lens = Configure();
        lens.SetFloat("_Gain", gain);
        lens.SetFloat("_Threshold", threshold);
        var glow = passes.Temporary(source.Width, source.Height, CurrentFormat);
        passes.Blit(source, glow, lens, BrightPass);
        // Each step halves both sides in whole numbers: 1920 by 1080 ends as 120 by 67, which
        // makes the later blurs cheap.
        for (var i = 0; i < Halvings; i++)
            Downsample(passes, ref glow);
        // Counting starts at 1 because the offset is multiplied by the iteration, and 0 would blur
        // nothing.
        for (var iteration = 1; iteration <= Widenings; iteration++)
            Bloom(passes, ref glow, iteration, source.Width);

        lens.SetTexture("_Bloom", glow);
        lens.SetFloat("_Dirtiness", dirtiness);
        lens.SetColor("_BloomColor", bloomColor);
        lens.SetTexture("_DirtinessTexture", dirtinessTexture);
        passes.Blit(source, destination, lens, ComposePass);
        passes.Release(glow);
    }

    protected override void OnFrame()
    {
        // The panel is opened on first need, and again if it has been destroyed in the meantime.
        if (showScreenControls && !controls.Exists())
            controls = LensControls.Open(this);
        controls?.SetActive(showScreenControls);
    }

    protected override void OnDisable()
    {
        controls?.Destroy();
        // With the reference cleared, OnFrame opens a new panel once the effect runs again.
        controls = null;
    }

    protected override void OnDestroy() => material?.Destroy();

    private Material Configure()
    {
        // Both must be set for the material to be reused; a material without a shader is replaced
        // by a new one.
        if (shader != null && material != null)
            return material;
        shader = Shader.Find(kShaderName);
        if (shader == null)
            Log.Info("#ERROR# LensDirtinessVolmer Shader not found");
        material = new Material(shader);
        SetBloomColorKeyword();
        return material;
    }

    private void Downsample(IImagePasses passes, ref RenderTexture glow) => Blur(passes, ref glow, shrink: 2, offset: 0.25f);

    /// <summary>
    /// The offset grows with the screen's width, so the glow keeps its proportion at other
    /// resolutions. With a size of 3 and a width of 1920 it is 5.76 in the first step and 46.08 in
    /// the eighth.
    /// </summary>
    private void Bloom(IImagePasses passes, ref RenderTexture glow, int iteration, int screenWidth) =>
        Blur(passes, ref glow, shrink: 1, offset: bloomSize * screenWidth * 0.001f * iteration);

    /// <summary>
    /// Swaps the caller's texture for a blurred one and releases the old one only after it has been
    /// read. The caller thus holds a single temporary at any time, which Apply releases at the end.
    /// </summary>
    private void Blur(IImagePasses passes, ref RenderTexture glow, int shrink, float offset)
    {
        var blurred = passes.Temporary(glow.Width / shrink, glow.Height / shrink, CurrentFormat);
        material!.SetVector("_Offset", new Vector4(offset));
        passes.Blit(glow, blurred, material, BlurPass);
        passes.Release(glow);
        glow = blurred;
    }
}
