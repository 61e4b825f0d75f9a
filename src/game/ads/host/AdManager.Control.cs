namespace Tessik.Game.Ads;

public sealed partial class AdManager
{
    private const int SwitchedOn = 200;

    /// <summary>Sets <see cref="adControl"/> to 0, and to 1 once the service agrees.</summary>
    public static void AdControl()
    {
        adControl = 0;
        new AdControl(new AdControlRequest(gameId: ""))
        {
            successCallBack = reply => adControl = reply.statusCode == SwitchedOn ? 1 : adControl,
            failedCallBack = _ => adControl = 0,
        }.StartServiceDelegte();
    }
}
