/*
 * Binds handlers to the HUD's widgets by the names of their owners and turns each event into an
 * input call on the current player. Orders go through FreePlayer, which is null unless the level
 * is in its normal state and the player's inputs are unblocked; releases need only Player. All
 * stick events meet in Steer, which also draws the arrows. InitOperateButtons reads the current
 * player's data unchecked, so a player must be there first.
 */
namespace Tessik.Game.UI;

// Turns the widgets' events into the player's inputs. Releases always get through, or a held input would stick.
public sealed partial class MainGameUIManager
{
    private const float ArrowThreshold = 0.25f;

    public List<UI_GameBase> buttons = [];

    private static bool IsFighting => Level.GameState == Game_State_Enum.S_Normal;

    /// <summary>
    /// Null both when there is no player and when Exists denies it, so that callers can make do
    /// with a null check.
    /// </summary>
    private static PlayerController? Player => PlayerController.curPlayer.Exists() ? PlayerController.curPlayer : null;

    /// <summary>The player, when it may be given orders.</summary>
    private static PlayerController? FreePlayer => IsFighting && Player is { inputBlock: false } player ? player : null;

    public void InitOperateButtons()
    {
        buttons.ForEach(Bind);
        var data = PlayerController.curPlayer.Data;
        Set("primaryAttackIcon", "weapon" + data.PrimaryWeapon.ID);
        // Without a second weapon the reload button and the second icon stay as the panel has
        // them.
        if (data.AssistantWeapon is not { } assistant)
            return;
        Show("btnreload");
        Set("assistantAttackIcon", "weapon" + assistant.ID);
    }

    public void JumpClick(Vector2 position) => FreePlayer?.InputJump();

    public void JumpPress(Vector2 position, int type)
    {
        if (PressCode.IsRelease(type))
            Player?.InputJumpCancel();
        else
            FreePlayer?.InputJump();
    }

    public void NormalAttackPress(Vector2 position, int type)
    {
        // Stands before the release test, so that a press and a release both clear the mark once
        // the fight has stopped.
        if (!IsFighting)
            Hide("primarypress");
        if (PressCode.IsRelease(type))
            Player?.InputAttackCancel();
        else
            FreePlayer?.InputAttack();
    }

    /// <summary>
    /// Repeats the order while the button is held, so fire resumes without a new press as soon as
    /// the player is free again.
    /// </summary>
    public void NormalAttackHover(Vector2 position, float weight) => FreePlayer?.InputAttack();

    public void NormalAttackSlide(Vector2 position, float weight) => FreePlayer?.InputAttack();

    public void JoystickPress(Vector2 direction, int type) => Steer(PressCode.IsRelease(type) ? Vector2.Zero : direction);

    public void JoystickHover(Vector2 direction, float weight) => Steer(direction);

    public void JoystickSlide(Vector2 direction, float weight) => Steer(direction);

    public void GrenadeClick(Vector2 position)
    {
        // The cooldown can reach zero one frame before CoolDown lifts grenadeBlock, so both have
        // to agree.
        if (curGrenadeCd <= 0 && FreePlayer is { grenadeBlock: false } player)
            player.Grenade();
    }

    public void SkillClick(Vector2 position)
    {
        if (curSkillCd <= 0 && FreePlayer is { skillBlock: false } player)
            player.InputSkill();
    }

    public void ChangeWeaponClick(Vector2 position)
    {
        // Asks Player and not FreePlayer, so neither inputBlock nor the game state holds a weapon
        // change back.
        if (Player is { Data.AssistantWeapon: not null } player)
            player.ChangeWeapon();
    }

    private void Bind(UI_GameBase widget)
    {
        switch (widget.Owner.Name)
        {
            case "BtnJump":
                (widget.m_click, widget.m_press) = (JumpClick, JumpPress);
                break;
            case "BtnAttack":
                (widget.m_press, widget.m_hover, widget.m_slide) = (NormalAttackPress, NormalAttackHover, NormalAttackSlide);
                break;
            case "BtnJoystick":
                (widget.m_press, widget.m_hover, widget.m_slide) = (JoystickPress, JoystickHover, JoystickSlide);
                break;
            case "BtnChangeWeapon": widget.m_click = ChangeWeaponClick; break;
            case "BtnGrenade": widget.m_click = GrenadeClick; break;
            case "BtnSkill": widget.m_click = SkillClick; break;
        }
    }

    private void Steer(Vector2 direction)
    {
        // A blocked player gets a zero direction instead of no call, so a stick still held stops
        // the walk and puts the arrows out.
        if (FreePlayer is null)
            direction = Vector2.Zero;
        Player?.InputJoystick(direction);
        // The vertical tests include the threshold and the horizontal ones do not: 0.25 lights
        // "up" but not "right". A normalized diagonal has about 0.71 on each axis and lights two
        // arrows.
        Show("down", direction.Y <= -ArrowThreshold);
        Show("up", direction.Y >= ArrowThreshold);
        Show("right", direction.X > ArrowThreshold);
        Show("left", direction.X < -ArrowThreshold);
    }
}
