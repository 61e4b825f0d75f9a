namespace Tessik.Tests.UI;

/// <summary>
/// A map that cannot be built, or that breaks a rule of maps, is named in the log, told to the player in a line, and left for
/// the map screen. The rules of the file are judged before the map is built, those of its course before its first picture.
/// </summary>
public class DamagedMapTests : MenuTest
{
    [Theory]
    [InlineData("scenery/jungle/SkyDay", "scenery/jungle/SkyDayy", "scenes/scene_map_01.yaml:7")]
    [InlineData("level/Extraction, at: [235, 2]", "arenas/Boss1, landing: [238, 2]", "scenes/scene_map_01.yaml:96")]
    [InlineData("kind: 3, variant: 2, at: [78, 4]", "kind: 20, variant: 2, at: [78, 4]", "scene_map_01.yaml:31: there is no kind 20")]
    [InlineData("start: [2, 0]", "start: [-30, 0]", "scenes/scene_map_01.yaml:4: there is no ground under the start")]
    [InlineData("  - {use: level/Pit, at: [118, 0], w: 11}\n", "", "scenes/scene_map_01.yaml:50: the hero can fall past")]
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
    public void AMapWhoseRowBreaksARuleGoesBackToTheMapScreen()
    {
        OpenMenu(2);
        LocalDataDAO.ExecuteScripts("update st_map set enemyHpRatio = 0 where id = 1", DataBaseName.staticdb);
        Pointer.Click(Screen<MapUIManager>().mapList[0].Owner);
        Click("btn_enter");
        AssertBackOnTheMapScreen("st_map 1: the ratios and turret numbers must be above 0");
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
        Assert.False(UIManager.IsGame);
        Assert.NotNull(Scenes.FindComponent<MapUIManager>());
        Assert.Contains(TakeErrors(), error => error.Contains(fault, StringComparison.Ordinal));
    }
}
