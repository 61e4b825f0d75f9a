namespace Tessik.Game.UI;

// The skill's and the grenade's cooldowns. The player sets its blocks; the HUD lifts them.
public sealed partial class MainGameUIManager
{
    /// <summary>How long the skill input stays on for the motor to pick up.</summary>
    private const float SkillInputSeconds = 1;

    public float curSkillCd;
    public float skillCd = 30;
    public float curGrenadeCd;
    public float grenadeCd = 10;

    private bool isSkillPending;

    public void UseSkill()
    {
        if (LevelManager.gameIsOver)
            return;
        curSkillCd = skillCd;
        isSkillPending = true;
        Show("skillmask");
    }

    public void UseGrenade()
    {
        if (LevelManager.gameIsOver)
            return;
        curGrenadeCd = grenadeCd;
        Show("grenademask");
    }

    private void CoolDown(PlayerController player)
    {
        if (player.skillBlock)
        {
            WatchSkill(player);
            player.skillBlock = CountDown(ref curSkillCd, skillCd, "skillmask", "skillcdtime");
        }
        if (player.grenadeBlock)
            player.grenadeBlock = CountDown(ref curGrenadeCd, grenadeCd, "grenademask", "grenadecdtime");
    }

    private void WatchSkill(PlayerController player)
    {
        var motor = player.characterAnimationThirdPerson.characterController;
        if (motor.animState.skill || motor.isBlockMove)
            isSkillPending = false;
        if (curSkillCd >= skillCd - SkillInputSeconds)
            return;
        player.InputSkillCancel();
        if (!isSkillPending)
            return;

        // The motor refused the skill, so no clip will come to its end and give the controls back.
        isSkillPending = false;
        player.SkillEndingEvent();
        player.inputBlock = false;
    }

    /// <summary>Returns whether the cooldown goes on.</summary>
    private bool CountDown(ref float left, float length, string mask, string seconds)
    {
        if (left <= 0)
        {
            Hide(mask);
            Set(seconds, "");
            return false;
        }
        left -= Clock.DeltaTime;
        Set(mask, left / length);
        Set(seconds, (int)left);
        return true;
    }
}
