namespace Tessik.Game.Gameplay;

/// <summary>Turns the back keys into the host's quit call, in every scene.</summary>
public sealed class Exit : Component
{
    protected override void OnStart() => Owner.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape) || Input.WasPressed(Key.Return) || Input.WasPressed(Key.Backspace))
            AndroidInterface.Quit();
    }
}
