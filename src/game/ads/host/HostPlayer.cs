namespace Tessik.Game.Ads;

/// <summary>The way to the host. It is the desktop's unless another, or none, is put here before the first use.</summary>
public sealed record HostPlayer(IHostActivity? Activity)
{
    private static HostPlayer? current;

    public static HostPlayer Current
    {
        get => current ??= new(Assets.Require<Template>("DesktopHost").Instantiate().Require<DesktopHost>());
        set => current = value;
    }

    [OnRuntimeReset]
    private static void Forget() => current = null;
}
