using System.Globalization;

namespace Tessik.Game.Gameplay;

/// <summary>Makes the models below it bob in turn. Each one's name holds its delay in tenths, as in "Platform003".</summary>
public sealed class SceneObjectAnimation : Component
{
    private const float StartDelay = 0.1f, BobSeconds = 0.8f, LowPoint = -0.025f;

    public Curve? curve;

    public void PlayAnimation()
    {
        foreach (var piece in Owner.GetAllInChildren<Model>().Select(model => model.Owner))
        {
            piece.Add(new PositionTween
            {
                From = piece.LocalPosition,
                To = piece.LocalPosition.WithY(LowPoint),
                Duration = BobSeconds,
                Delay = int.Parse(piece.Name.AsSpan(8, 3), CultureInfo.InvariantCulture) / 10f,
                Style = TweenStyle.PingPong,
                Curve = curve,
            });
        }
    }

    protected override void OnCreate() => CallAfter(StartDelay, PlayAnimation);
}
