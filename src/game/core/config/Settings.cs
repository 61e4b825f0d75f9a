namespace Kestrane;

/// <summary>
/// Keys and server addresses. Each can be overridden as "Tessik.NAME" under "configProperties" in the program's
/// runtimeconfig.json. The default addresses are in a reserved domain that never resolves.
/// </summary>
public static class Settings
{
    /// <summary>Changing a key makes whatever was stored under the old one unreadable.</summary>
    public static string PrefsKey => Read(nameof(PrefsKey), "q7Vn2xKd9RbT4mWc8ZhL5sYf3Gp");

    public static string DesKey => Read(nameof(DesKey), "7C3E9A51D84B26F0");

    /// <summary>Sixteen bytes, in hexadecimal.</summary>
    public static string AesVector => Read(nameof(AesVector), "5BE1943C07AF62D8C1307E49F6852DBA");

    public static string Read(string name, string fallback) => AppContext.GetData("Tessik." + name) as string ?? fallback;
}
