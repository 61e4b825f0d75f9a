/*
 * Instantiates the manager template at most once a run, as isInit is set before the instantiation
 * and cleared again on a runtime reset.
 */
namespace Vexa;

/// <summary>Creates the advertising layer, once, before the first scene.</summary>
public static class VexaInit
{
    private const string ManagerName = "VexaAdMananger";

    public static bool isInit;

    [BeforeFirstScene]
    public static void AdManageInit()
    {
        if (isInit)
            return;
        isInit = true;
        Assets.Require<Template>(ManagerName).Instantiate().Name = ManagerName;
    }

    [OnRuntimeReset]
    private static void Forget() => isInit = false;
}
