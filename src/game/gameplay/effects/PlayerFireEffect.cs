namespace Tessik.Game.Gameplay;

/// <summary>Moves an effect that was hung on the player back under the player's pool once it has played.</summary>
public class PlayerFireEffect : Component
{
    private const float Delay = 0.45f;

    protected override void OnEnable()
    {
        if (Shots.Pool.Exists())
            StartRoutine(Detach());
    }

    private IEnumerator<Wait> Detach()
    {
        yield return Wait.Seconds(Delay);
        Owner.SetParent(Shots.Pool.Owner);
        Owner.LocalScale = Vector3.One;
    }
}
