/*
 * Reacts when an object tagged Player enters, and opens the fight on two tracks. One prepares the
 * arena from the markers under bossRoot and hands CreateBoss to the camera move as a callback,
 * which is why the phase, direction and position wait in fields. The other is a routine that
 * releases the escorts one by one on its own timing, without waiting for the boss.
 */
namespace Tessik.Game.Bosses;

/// <summary>
/// Starts a boss fight when the player walks in: the music, the arena's walls, the camera, the boss, its escorts.
/// </summary>
public sealed class BossSpawnTrigger : SceneObjectScriptableBase
{
    private const float FirstEscortDelay = 4;
    private const float EscortInterval = 1;
    private const int EscortSightFactor = 10;

    public BoxCollider trigger = null!;
    public int phase;
    public Boss_Direction_Enum direction;

    private Vector3 bossPosition;

    /// <param name="properties">The phase, then "L" or "R".</param>
    public override void Build(List<string> properties)
    {
        phase = properties.Int(0);
        // Nothing is a valid result here: BossAIBase.Build turns it into facing left.
        direction = properties[1] switch
        {
            "L" => Boss_Direction_Enum.Boss_Direction_Left,
            "R" => Boss_Direction_Enum.Boss_Direction_Right,
            _ => Boss_Direction_Enum.Nothing,
        };
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != "Player")
            return;
        GameAudioManager.bgm?.Stop();
        GameAudioManager.bgm = GameAudioManager.PlayLoopBGM("bgm_boss");
        CloseArena(Arena.Level.sceneManager);
        StartRoutine(ReleaseEscorts());
        trigger.Enabled = false;
    }

    private void CloseArena(MapManager map)
    {
        map.leftAirWall.Owner.SetActive(false);
        map.rightAirWall?.SetActive(false);
        // Without a BossPos marker the boss is placed at the world origin.
        bossPosition = Vector3.Zero;
        foreach (var marker in map.bossRoot!.Descendants().ToList())
        {
            switch (marker.Name)
            {
                case "BossPos":
                    bossPosition = marker.Position;
                    break;
                case "LeftBossAirWall" or "RightBossAirWall":
                    Placeholder.AddPiece(marker, "AirWall").Layer = marker.Layer;
                    break;
                case "TopAirWall":
                    Placeholder.AddPiece(marker, "TopAirWall").Layer = marker.Layer;
                    break;
                case "CameraPos":
                    // The boss comes only from this callback, so an arena without a CameraPos
                    // marker gets none.
                    Arena.Player.CameraMoveToBossPosAnim(CreateBoss);
                    break;
            }
        }
    }

    private void CreateBoss()
    {
        Arena.Level.CreateBoss(Arena.Level.stMap.bossID, (Boss_Phase_Enum)phase, direction, bossPosition);
        MainGameUIManager.Instance.UpdateBossHp();
    }

    private IEnumerator<Wait> ReleaseEscorts()
    {
        yield return Wait.Seconds(FirstEscortDelay);
        // Escorts come 4, 5, 6 seconds after the entry and so on; without an Enemies object under
        // the trigger's parent there are none.
        foreach (var marker in Owner.Parent?.Find("Enemies")?.Children.ToList() ?? [])
        {
            EnemyMarker.Spawn(marker).m_EnemyAIData.Data.WarningDistanceX *= EscortSightFactor;
            yield return Wait.Seconds(EscortInterval);
        }
    }
}
