namespace Vexa;

/// <summary>Leafs through pictures of a privacy text, on the sprite of its object.</summary>
public sealed class PrivacyPanel : Component
{
    /// <summary>The pages' sprite names.</summary>
    public string[] texture = [];
    public int page;

    public void next() => TurnTo(page + 1);

    public void previous() => TurnTo(page - 1);

    protected override void OnStart() => TurnTo(page);

    private void TurnTo(int wanted)
    {
        if (wanted < 0 || wanted >= texture.Length)
            return;
        page = wanted;
        var image = Require<Sprite>();
        image.SpriteName = texture[page];
        image.UseNativeSize();
    }
}
