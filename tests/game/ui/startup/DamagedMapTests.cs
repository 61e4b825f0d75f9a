namespace Tessik.Tests.UI;

/// <summary>A map that cannot be built is named in the log, told to the player in a line, and left for the map screen.</summary>
public class DamagedMapTests : MenuTest
{
    [Theory]
    [InlineData("scenery/jungle/SkyDay", "scenery/jungle/SkyDayy", "scenes/scene_map_01.yaml:7")]
    [InlineData("level/Extraction, at: [235, 2]", "arenas/Boss1, landing: [238, 2]", "scenes/scene_map_01.yaml:96")]
    public void ADamagedMapGoesBackToTheMapScreen(string written, string damaged, string place)
    {
        var path = "scenes/scene_map_01.yaml";
        AddFile(path, File.ReadAllText(Path.Combine(FolderSource.Shipped.Folder, path)).Replace(written, damaged));
        OpenMenu(2);
        Pointer.Click(Screen<MapUIManager>().mapList[0].Owner);
        Click("btn_enter");
        AssertBackOnTheMapScreen(place);
    }

    [Fact]
    public void AMapWithoutItsSceneGoesBackToTheMapScreen()
    {
        OpenMenu(2);
        Loading.NextScene = "scene_map_99";
        Loading.EnterLoadingScene();
        AssertBackOnTheMapScreen("scenes/scene_map_99.yaml:1: there is no such map");
    }

    private void AssertBackOnTheMapScreen(string fault)
    {
        RunUntil(() => Message != null, limit: 20);
        Assert.Equal(("scene_ui", "地图已损坏，无法进入"), (Scenes.ActiveName, Message));
        Assert.NotNull(Scenes.FindComponent<MapUIManager>());
        Assert.Contains(TakeErrors(), error => error.Contains(fault, StringComparison.Ordinal));
    }
}
