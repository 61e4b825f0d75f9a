namespace Tessik.Game.Bosses;

/// <summary>Boss 6's small missile. It drops to the player's level, turns if it has passed the player, and runs.</summary>
public sealed class Boss6Skill1 : BossSkill
{
    private const float LowestRun = 1;
    private const float HighestRun = 1.5f;
    private const float RunLength = 25;

    /// <summary>The drop, then the run.</summary>
    public List<PositionTween> tp = [];

    public RotationTween tr = null!;
    public Boss_Direction_Enum curDirection;

    private int Heading => (int)curDirection;

    public void Build(Boss_Direction_Enum direction)
    {
        curDirection = direction;
        if (tp.Count == 0)
            tp = [.. Owner.GetAll<PositionTween>()];
        tp[0].Finished = EndDrop;
        tp[0].MoveTo(Owner.Position.WithY(Arena.Player.terrainHeight + Rng.Range(LowestRun, HighestRun)));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (TryHurt(other))
            Burst("Boss6Skill1Explison", shakeSeconds: 0.25f);
    }

    /// <summary>The tweens are stopped too, or they would go on with the old flight at the next launch.</summary>
    protected override void OnDisable()
    {
        foreach (var tween in tp.Append<Tween>(tr))
        {
            tween.ResetToStart();
            tween.Enabled = false;
        }
        Owner.LocalPosition = Vector3.Zero;
        Owner.LocalRotation = Arena.Yaw(90);
    }

    private void EndDrop()
    {
        bool hasPassed = (Owner.Position.X - Arena.PlayerPosition.X) * Heading > 0;
        if (hasPassed)
        {
            tr.Finished = () => Run(-Heading);
            tr.Turn(90 * Heading, -90 * Heading);
        }
        else
        {
            Run(Heading);
        }
    }

    private void Run(int heading) => tp[1].MoveBy(Vector3.Right * heading * RunLength);
}
