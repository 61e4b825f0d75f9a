namespace Tessik.Game.Gameplay;

/// <summary>
/// A row of bricks of which only a few exist at a time: the window moves along the row and wraps round.
/// Arguments: the number shown, and the seconds between steps.
/// </summary>
public class DisappearedBrickQueue : SceneObjectScriptableBase
{
    public int count;
    public float time;

    /// <summary>The slot that appears next.</summary>
    public int index;
    public List<SceneObject> bricks = [];

    public override void Build(List<string> properties)
    {
        index = count = properties.Int(0);
        time = properties.Float(1);
        foreach (var (place, slot) in bricks.Index())
        {
            Placeholder.AddPiece(slot, "DisappearedBrick");
            slot.SetActive(place < count);
        }
        StartRoutine(BrickLoopQueue());
    }

    public IEnumerator<Wait> BrickLoopQueue()
    {
        while (true)
        {
            yield return Wait.Seconds(time);
            index %= bricks.Count;
            bricks[index].SetActive(true);
            bricks[(index - count + bricks.Count) % bricks.Count].SetActive(false);
            index++;
        }
    }
}
