/*
 * Plays the timed sequences around a fight as routines: the level's opening, the glide to the boss
 * arena and the look at a guide point. The glides raise a camera flag, wait two seconds, lower it
 * and set the camera's final position. GameBeginAnim places the hero, starts the mesh merge, shows
 * his health bar and begins the battle, after the opening dialogue if there is one.
 */
namespace Tessik.Game.Gameplay;

public sealed partial class PlayerController
{
    private const float CameraMoveTime = 2;
    private const string UncombinedTag = "Bacthing_Pass";

    /// <summary>Glides to the arena; <paramref name="onCameraMove"/> follows the glide, or the entrance dialogue.</summary>
    public void CameraMoveToBossPosAnim(Action? onCameraMove)
    {
        Idle();
        var lines = Level.Dialogue(DialogueMoment.BossEntrance);
        // The callback goes either to the glide or to the dialogue panel, so it is not handed to
        // both.
        StartRoutine(GlideToArena(lines.Count == 0 ? onCameraMove : null));
        if (lines.Count > 0)
            TalkingUIManager.OpenTalkingPanel(lines, onCameraMove);
    }

    /// <summary>Shows the level's guide point, then opens that guide page.</summary>
    public void CameraFollowAnimByGuide(int index) => StartRoutine(GlideToGuide(index));

    private static IEnumerator<Wait> GlideToGuide(int index)
    {
        var camera = Level.sceneCamera;
        // Read before the flag is raised, since this is where the camera must return after the
        // look.
        var home = camera.Owner.Position;
        camera.needSmoothFollowByGuide = true;
        yield return Wait.Seconds(CameraMoveTime);
        camera.needSmoothFollowByGuide = false;
        camera.SetCameraPos(home);
        GameGuideManager.OpenGuidePanel(index);
    }

    private IEnumerator<Wait> GlideToArena(Action? then)
    {
        var camera = Level.sceneCamera;
        GameAudioManager.PlayBGM("ui_warning");
        inputBlock = camera.needSmoothFollowToBossCameraPos = true;
        yield return Wait.Seconds(CameraMoveTime);
        inputBlock = camera.needSmoothFollowToBossCameraPos = false;
        camera.SetCameraPos(Level.sceneManager.bossCameraPos!.Position);
        camera.isBossTime = true;
        then?.Invoke();
    }

    private IEnumerator<Wait> GameBeginAnim()
    {
        Level.InitCamera();
        yield return Wait.Seconds(0.1f);
        Owner.Position = Level.sceneManager.startPoint.Position;
        StartRoutine(CombineMeshes());
        yield return Wait.Seconds(0.5f);

        // The bar is created once; a later run shows the same one again, filled up.
        hpBar ??= HpBar.ShowHpBar(hpPos, hpPos, HpBar.HpBar_Type.Player);
        hpBar.Owner.SetActive(true);
        hpBar.UpdateHp(1);
        // The pattern needs at least one line, so an empty dialogue goes straight to Begin.
        if (Level.Dialogue(DialogueMoment.Opening) is [_, ..] lines)
            TalkingUIManager.OpenTalkingPanel(lines, Begin);
        else
            Begin();

        void Begin()
        {
            // Init blocked the input, and this ends that block.
            inputBlock = false;
            Level.BeginBattle();
        }
    }

    private IEnumerator<Wait> CombineMeshes()
    {
        var combiner = Owner.Add<MeshCombiner>();
        combiner.Add(Owner.GetAllInChildren<Model>().Where(model => model.Owner.Tag != UncombinedTag));
        var skin = combiner.Bake();
        yield return Wait.EndOfFrame;
        combiner.Destroy();
        // Without a baked skin the hero keeps his separate models.
        if (skin == null)
            yield break;
        // Must be read before SetParent: afterwards the skin's parent is the hero himself, and
        // Destroy would hit him.
        var holder = skin.Owner.Parent;
        (skin.Name, skin.UpdateWhenOffscreen) = ($"{Name}CombinedMesh", true);
        skin.Owner.SetParent(Owner, keepWorld: false);
        holder?.Destroy();
    }
}
