namespace Kestrane;

/// <summary>The start-up object: keeps the screen awake, outlives scenes and forwards the engine's steps to the shell.</summary>
public sealed class Main : SingletonBehaviour<Main>
{
    public EditorAssetsLoadType AssetsLoadType;

    private bool paused;

    protected override void OnCreate()
    {
        Platform.KeepAwake = true;
        Owner.KeepAcrossScenes();
        App.Get().Start();
    }

    protected override void OnFrame()
    {
        if (paused != Platform.IsSuspended)
            App.Get().Pause(paused = Platform.IsSuspended);
        App.Get().Frame();
        if (Input.WasPressed(Key.Escape) || Input.WasPressed(Key.Return) || Input.WasPressed(Key.Backspace))
            AndroidInterface.Quit();
    }

    protected override void OnPhysicsStep() => App.Get().PhysicsStep();

    protected override void OnLateFrame() => App.Get().LateFrame();
}
