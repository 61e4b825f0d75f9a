/*
 * Lets effects, tweens and guide steps run for a set time and checks what is then on the screen.
 * The constructor opens the menu before each test, because the effects are hung under the roots
 * that UIManager holds.
 */
namespace Tessik.Tests.UI;

public sealed class ScreenEffectTests : MenuTest
{
    public ScreenEffectTests() => OpenMenu();

    [Fact]
    public void PassingEffectsShowTheirSubjectAndRemoveThemselves()
    {
        var stage = new SceneObject("Stage", UIManager.popupRoot);
        var level = UILevelUpEffect.ShowUILevelUpEffect(stage, 12);
        LevelUpEffectCtrl.ShowLevelUpEffect(stage);
        UIRefreshEffect.ShowUIRefreshEffect(stage, 10, 0, 0, 1, 30);
        // This one takes no stage, so its end is checked by a search of the scenes and not by the
        // stage's children.
        UIEffectManager.ShowPurchaseSuccessEffect(ItemType.money, 7);
        var upgrade = UIUpgradeEffect.ShowUIUpgradeEffect(stage, "Upgrade");
        Assert.NotNull(upgrade.ComponentOf<Picture>("bg").Texture);
        // Each digit of level 12 has a sprite of its own.
        Assert.Equal(["3hit_1", "3hit_2"], level.Find("levelGrid")!.GetAllInChildren<Sprite>().Select(digit => digit.SpriteName));
        Assert.Equal(166, Screen<UIPurchaseEffect>().ComponentOf<Sprite>("icon").Height);

        Run(1.3f);
        Assert.Empty(stage.Children);
        Assert.Null(Scenes.FindComponent<UIPurchaseEffect>());
        Assert.True(upgrade.IsDestroyed);
    }

    [Fact]
    public void AVerdictShownAgainFadesInFromNothing()
    {
        Widgets.AddChild(UIManager.uiRoot, Assets.Require<Template>("UIPrefabs/MainGame/WindowEffects"));
        var effects = Screen<UI_WindowEffects>();
        effects.ShowVectory();
        Run(5);
        effects.ShowVectory();
        // The first showing had five seconds to fade in. Three seconds into the second the verdict
        // is only half visible, so its alpha must have gone back to 0.
        Run(3);

        Assert.Equal(0.5f, effects.ComponentOf<Sprite>("vectory").Alpha, 0.02f);
    }

    [Fact]
    public void AGroupOfTweensIsReplayedEvenAfterItWasHiddenInMidCycle()
    {
        var group = Spawn("{RestartTween: {obj: [Dot]}, children: [{name: Dot, PositionTween: {to: [10, 0, 0], duration: 1}}]}");
        Run(1.5f);
        group.SetActive(false);
        group.SetActive(true);
        // A single play of the one-second tween would by now rest at 10. Halfway, at 5, shows that
        // it is being played again.
        Run(2.5f);

        Assert.Equal(5, group.Children[0].LocalPosition.X, 0.5f);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void SomeStepsOfTheMenuGuideCloseByThemselves(int step, bool closes)
    {
        var guide = UIGuideManager.OpenGuidePanel(UIManager.uiRoot, step, null, null);
        // Long enough for step 2 to close itself, while step 3 must still be open.
        Run(3.2f);

        Assert.Equal(closes, guide.IsDestroyed);
    }
}
