namespace Tessik.Game.Ads;

/// <summary>Halts the whole game while it asks whether to quit. The back key, pressed again, takes the question back.</summary>
public sealed class QuitQuestion : Component
{
    public void Ask()
    {
        Owner.SetActive(true);
        Runtime.Halt(except: Owner);
    }

    public void Cancel()
    {
        Owner.SetActive(false);
        Runtime.Resume();
    }

    public void Quit() => Platform.Quit();

    protected override void OnFrame()
    {
        if (BackKey.WasPressed)
            Cancel();
    }
}
