namespace Tessik.Game.Gameplay;

public sealed partial class PlayerController
{
    private const int BladeHero = 1;

    /// <summary>On cooldown; the HUD clears these.</summary>
    public bool skillBlock, grenadeBlock;

    public SceneObject? blade;

    public void Grenade()
    {
        if (isDead || !MayAct || skillBlock || grenadeBlock)
            return;

        // Either clip ends the throw with GrenadeCancelEvent; only the one in the air also releases the grenade.
        var inAir = roleState == RoleState.jumping;
        characterAnimationThirdPerson.animator.SetTrigger(inAir ? "JumpGrenade" : "Grenade");
        if (!inAir)
            GrenadeEvent();
        (grenadeBlock, roleState) = (true, RoleState.skilling);
        Hud.UseGrenade();
        GameAudioManager.PlayBGM($"{Name}_skill");
    }

    /// <summary>Releases the grenade. In the air the throw clip calls it.</summary>
    public void GrenadeEvent()
    {
        var hand = roleState == RoleState.jumping ? jumpingGrenadePos : normalGrenadePos;
        playerSpawnPool.Spawn("Grenade", hand.Position).Require<Grenade>().Build();
    }

    public void GrenadeCancelEvent() => roleState = RoleState.idle;

    public void InputSkill()
    {
        if (isDead || !MayAct || skillBlock)
            return;
        ShowBlade(true);
        (Motor.skill, roleState, inputBlock, skillBlock) = (true, RoleState.skilling, true, true);
        Hud.UseSkill();
        GameAudioManager.PlayBGM($"skill1_player{Character}");
    }

    public void InputSkillCancel()
    {
        // The motor refuses a skill in mid-air or with jump held. No clip will then give the input back.
        if (Motor.skill && !characterAnimationThirdPerson.characterController.isBlockMove)
        {
            SkillEndingEvent();
            inputBlock = LevelManager.gameIsOver;
        }
        Animator.ResetTrigger("Skill");
        Motor.skill = false;
    }

    public void SkillEndingEvent()
    {
        ShowBlade(false);
        roleState = RoleState.idle;
    }

    public void SkillStartShake()
    {
        if (!isShowByUI)
            Level.sceneCamera.StartShake(10, 0.1f);
    }

    public void SkillStopShake()
    {
        if (!isShowByUI)
            Level.sceneCamera.StopShake();
    }

    /// <summary>The pooled templates of a character's skill, by what follows the skill's own name.</summary>
    private static (string Suffix, int Preload)[] SkillEffects(int character) => character switch
    {
        2 => [("", 1), ("_explosion", 3)],
        4 => [("", 1), ("_explosion", 5)],
        6 => [("", 1), ("_bullet", 5), ("_explosion", 5)],
        _ => [("", 1)],
    };

    private void ShowBlade(bool shown)
    {
        if (blade == null)
            return;
        blade.SetActive(shown);
        PrimaryModel.SetActive(!shown);
    }
}
