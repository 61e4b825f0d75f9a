namespace Tessik.Game.Enemies;

/// <summary>Lifts a body out of its cover. The first rise fixes the path for all later ones.</summary>
internal static class VolleyRise
{
    private const float Height = 2.5f;

    public static void Play(PositionTween tween, SceneObject body)
    {
        if (tween.From == Vector3.Zero)
        {
            tween.From = body.LocalPosition;
            tween.To = tween.From + Vector3.Up * Height;
        }

        tween.Restart();
    }
}
