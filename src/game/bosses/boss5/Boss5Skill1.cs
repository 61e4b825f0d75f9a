namespace Tessik.Game.Bosses;

/// <summary>A beam that stays on one of boss 5's eyes.</summary>
public sealed class Boss5Skill1 : SingleHitSkill
{
    public Boss5? parent;
    public int index;

    public void Build(Boss5 parent, int index)
    {
        this.parent = parent;
        this.index = index;
        damageIsDone = false;
    }

    protected override void OnFrame()
    {
        if (parent.Exists())
            Owner.Position = parent.skill1pos[index].Position;
    }
}
