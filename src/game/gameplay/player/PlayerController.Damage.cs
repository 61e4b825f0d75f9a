/*
 * Computes the damage that the hero deals and takes, and carries him through death and revival. An
 * incoming hit passes CanBeHurt, the dodge roll and the defence before SetHp stores the result,
 * and Die follows at zero. Reborn undoes what Die set and moves the hero if he fell. SetHp keeps
 * the stored points, the health bar and the HUD in step.
 */
namespace Tessik.Game.Gameplay;

public sealed partial class PlayerController
{
    private const int RifleGun = 1;
    private const float RifleSkillBonus = 2.5f;
    private const float LossPerRank = 0.25f;

    /// <summary>The skill's damage factor, by character.</summary>
    public List<float> skillRate = [1, 1, 1, 1, 1, 1];

    public float skillDamage;
    public bool invincible;
    public float invincibleTime = 2;

    /// <summary>The fall zone that the hero lies in, if any.</summary>
    public DeadTrigger? deadTrigger;

    /// <summary>
    /// Invincibility needs both the flag and time left, so the initial 2 seconds protect nobody
    /// until the flag is set.
    /// </summary>
    private bool CanBeHurt => LevelManager.gameIsBegin && !LevelManager.gameIsOver && !isDead && Data.Hp >= 1
        && !(invincible && invincibleTime > 0) && roleState != RoleState.skilling;

    /// <summary>The damage of one hit by the hero, from the primary gun's values; 0 is a miss.</summary>
    public float GetRealAttackDamage(DAMAGE_TYPE_ENUM damageType, float enemyDefense, float enemyDodge, out bool isCrticalStrike)
    {
        var gun = Data.PrimaryWeapon;
        float map = Level.stMap.id;
        isCrticalStrike = false;
        if (damageType == DAMAGE_TYPE_ENUM.damage_type_skill)
        {
            var bonus = stGun_primary.gun == RifleGun ? RifleSkillBonus : 1;
            // On map 5 this is 1.5 squared, or 2.25; map is a float, so the division keeps its
            // fraction.
            var mapFactor = MathF.Pow(map / 10 + 1, 2);
            // AttackSpeed is the seconds between shots, so damage divided by it is damage per
            // second. With 120 damage, 0.5 seconds, a rate of 1 and map 5, that is 20 * 2.25 = 45,
            // or 112.5 with the rifle bonus.
            return skillDamage = bonus * (gun.AttackDamage / gun.AttackSpeed / 12 * skillRate[Character - 1] * mapFactor);
        }
        // The miss chance in percent: a dodge of 40 against a HitRating of 1 gives 50 / 10 = 5.
        if (Rng.Range(0f, 100f) > 100 - (enemyDodge + 10) / (gun.HitRating * 10))
            return 0;

        var spread = Rng.Range(-5 / gun.Stability, 5 / gun.Stability);
        // A CrticalStrike of 100 means a 15 percent chance; a CrticalStrikeDamage of 30 then
        // multiplies by 1.5.
        isCrticalStrike = Rng.Range(0f, 100f) <= gun.CrticalStrike * 0.15f;
        var critical = isCrticalStrike ? gun.CrticalStrikeDamage * 0.01f + 1.2f : 1;
        // Each rank below the map's id costs a quarter, down to a quarter of the damage: rank 3 on
        // map 5 gives 0.5. A higher rank gains nothing.
        var rank = Math.Clamp((gun.Rank - map) * LossPerRank + 1, 0.25f, 1);
        // Damage 100 and Lethality 60 against defence 100 give 50 - 10 = 40. The second term can
        // be negative, hence the minimum of 1 below.
        var pierced = gun.AttackDamage * 100 / (enemyDefense + 100) + (gun.Lethality - enemyDefense) * 0.25f;
        return MathF.Max(1, pierced * (1 + spread) * critical * rank);
    }

    public void TakeDamage(float damage, DAMAGE_TYPE_ENUM damageType)
    {
        if (!CanBeHurt)
            return;
        if (Data.Dodge >= Rng.Range(1, 101))
        {
            FontCreate.Instance.ShowNumber(0, FONT_TYPE_ENUM.font_type_playerNormalDamageNumber, Owner);
            return;
        }
        var hit = Math.Max(1, (int)((1 - Data.Defense / (Data.Defense + 100)) * damage));
        FontCreate.Instance.ShowNumber(hit, FONT_TYPE_ENUM.font_type_playerTakeDamageNumber, Owner);
        SetHp(Data.Hp - hit);
        // SetHp clamps at 0, so this also catches a hit larger than the points left.
        if (Data.Hp == 0)
            Die(null);
    }

    /// <summary>Heals by a share of the full hit points.</summary>
    public void AddHp(float rate)
    {
        Level.enemySpawnPool.Spawn("Effect_AddHp", Owner.Position);
        SetHp(Data.Hp + (int)(Data.MaxHp * rate));
    }

    /// <summary>
    /// Replaces the time still left, so a shorter call cuts a longer protection short.
    /// </summary>
    public void Invincible(float time, bool needInvincibleEffect) => (invincible, invincibleTime) = (true, time);

    public void Die(DeadTrigger? _deadTrigger)
    {
        if (isDead)
            return;
        MuteMusic(true);
        GameAudioManager.PlayBGM($"death_player{Character}");
        (isDead, deadTrigger, Data.Hp) = (true, _deadTrigger, 0);
        hpBar?.Owner.SetActive(false);
        // Clears the held input along with setting die, so no old movement or jump stays in the
        // record.
        Motor = Motor with { move = Vector3.Zero, jump = false, reload = false, crouch = false, die = true };
        Level.dieTime = Clock.Time;
        Level.GameState = Game_State_Enum.S_Waiting;
        Level.sceneCamera.Die();
    }

    /// <summary>Also for a hero who was already dead, or he would be revived under the map. A won level stays won.</summary>
    public void FallInto(DeadTrigger zone)
    {
        deadTrigger = zone;
        if (!LevelManager.gameIsOver)
            Die(zone);
    }

    public void Reborn()
    {
        (Motor.die, Motor.reborn, isDead) = (false, true, false);
        Idle();
        hpBar?.Owner.SetActive(true);
        SetHp(Data.MaxHp);
        (invincible, invincibleTime) = (false, 0);
        if (deadTrigger.Exists())
        {
            Owner.Position = deadTrigger.rebornPos!.Position;
            Require<Body>().Velocity = Vector3.Zero;
        }
        // Cleared only after the revival point has been read; while it is set, RestInFallZone
        // keeps acting on the hero.
        deadTrigger = null;
        ReviveAfterFall();
        // The wall and the effect come after both possible moves, so that they see the hero's
        // final position.
        Level.sceneManager.leftAirWall.RePosition();
        playerSpawnPool.Spawn("Effect_ReBorn", Owner.Position);
        Level.GameState = Game_State_Enum.S_Normal;
        MuteMusic(false);
        Level.sceneCamera.Reborn();
    }

    /// <summary>Music that the player has switched off stays off.</summary>
    private static void MuteMusic(bool muted)
    {
        if (GameAudioManager.bgm.Exists())
            GameAudioManager.bgm.Mute = muted || !UIManager.playerInfo.music;
    }

    // Or the hero, and the camera with him, would fall for as long as the revive offer is open.
    private void RestInFallZone()
    {
        // The var pattern always matches and only names the floor; a hero still above it goes on
        // falling.
        if (!deadTrigger.Exists() || deadTrigger.Require<Collider>().Bounds.Min.Y is var floor && Owner.Position.Y > floor)
            return;
        Owner.Position = Owner.Position.WithY(floor);
        Require<Body>().Velocity = Vector3.Zero;
    }

    private void SetHp(int hp)
    {
        Data.Hp = Math.Clamp(hp, 0, Data.MaxHp);
        // The cast prevents an integer division, which would give 0 for anything below full.
        var share = (float)Data.Hp / Data.MaxHp;
        hpBar?.UpdateHp(share);
        if (Hud.Exists())
            Hud.UpdateTatget3(share);
    }

    private void CountInvincibilityDown()
    {
        if (!invincible || invincibleTime <= 0)
            return;
        invincibleTime = MathF.Max(0, invincibleTime - Clock.DeltaTime);
        invincible = invincibleTime > 0;
    }
}
