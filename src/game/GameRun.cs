namespace Tessik.Game;

/// <summary>How any host starts Tessik on the engine.</summary>
public static class GameRun
{
    public const string FirstScene = "scene_logo";

    /// <summary>A run from the logo over the shipped content. Change it with a <c>with</c> expression.</summary>
    public static RuntimeOptions Options(string dataFolder) => new()
    {
        Content = FolderSource.Shipped,
        Assemblies = [typeof(GameRun).Assembly],
        DataFolder = dataFolder,
        FirstScene = FirstScene,
    };
}
