namespace Tessik.Game.Gameplay;

/// <summary>An <see cref="AutoActive"/> that ends disabled, so that enabling it plays it again.</summary>
public class AutoActive_enabled : AutoActive
{
    protected override void Switch()
    {
        base.Switch();
        Enabled = false;
    }
}
