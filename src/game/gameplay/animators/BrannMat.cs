namespace Tessik.Game.Gameplay;

/// <summary>Feeds a scrolling material its tint, its texture and its direction and speed.</summary>
public sealed class BrannMat : Component
{
    public Color color = Color.White;

    /// <summary>The colour property to tint.</summary>
    public new string Name = "";

    public string texname = "";
    public Texture? tex;
    public int U, V;
    public float Speed;
    public Color matcolor, fincolor;
    public Material mat = null!;

    protected override void OnCreate()
    {
        mat = Require<Model>().Material;
        matcolor = mat.GetColor(Name);
    }

    protected override void OnFrame()
    {
        fincolor = matcolor * color;
        mat.SetColor(Name, fincolor);
        mat.SetTexture(texname, tex);
        mat.SetFloat("_U", U);
        mat.SetFloat("_V", V);
        mat.SetFloat("_Speed", Speed);
        Require<Model>().Material = mat;
    }
}
