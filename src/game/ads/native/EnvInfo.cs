namespace NativeLib.Core;

/// <summary>The account, device and build of one run, as a host wants them described.</summary>
public sealed class EnvInfo
{
    public AccInfo accInfo = new();
    public DevInfo devInfo = new();
    public GmInfo gmInfo = new();
    public string runId = "";
}

public sealed class AccInfo
{
    public string userType = "", creator = "", accountId = "";
}

public sealed class DevInfo
{
    public string deviceId = "", os = "", model = "", brand = "";
}

public sealed class GmInfo
{
    public string pkgName = "", appVer = "", buildVer = "", resVer = "";
}

public static class NativePlatform
{
    public static string DeviceId => Platform.DeviceId;
}
