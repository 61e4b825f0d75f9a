namespace Tessik.Game.Gameplay;

/// <summary>An <see cref="AutoDeactive"/> that ends disabled, so that enabling it plays it again.</summary>
public class AutoDeactive_enabled : AutoDeactive
{
    protected override void Switch()
    {
        base.Switch();
        Enabled = false;
    }
}
