using Tessik.Tests.BattleUI;
using Tessik.Tests.UI;

namespace Tessik.Tests.Data;

/// <summary>
/// The program that <see cref="KillTests"/> starts and kills: it does one thing to a new save in the folder it is given.
/// Just before, it keeps a copy of the save as it stands and writes <see cref="Marker"/>, from which kills are counted, and
/// it writes the marker again at the end, where a kill must find the whole action saved.
/// </summary>
public static class KilledChild
{
    public const string Marker = "marker", MarkerText = "the action starts", EndText = "the action is over";
    public const string Before = "before.sqlite";

    /// <summary>The first argument that makes this assembly the killed program rather than the test runner.</summary>
    public const string Verb = "killed-child";

    /// <summary>Added to a reward's action, plays it again in a later run of the same day.</summary>
    public const string Again = "-again";
    public const int GiftDiamonds = 120, GunsAtStart = 2;

    /// <summary>The start check on a save of the version before the stamp, which brings it up to date.</summary>
    public const string Upgrade = "upgrade";

    /// <summary>The action that checks the save as the game does at start, and what it prints when the save passes.</summary>
    public const string Check = "check", Passed = "the save passes the check";

    private static string folder = "";

    public static int Main(string[] args)
    {
        if (args is not [Verb, var action, var place])
            return Xunit.Runner.InProc.SystemConsole.ConsoleRunner.Run(args).GetAwaiter().GetResult();
        folder = place;
        Log.Written += (level, text) =>
        {
            if (level >= LogLevel.Warning)
                Console.Error.WriteLine(text);
        };
        switch (action)
        {
            case "settle":
                new Settling().Play();
                break;
            case "assemble":
                new Assembling().Play();
                break;
            case Upgrade:
                new Upgrading().Play();
                break;
            case Check:
                // What the next start would say of the save, on the only line of the output.
                Console.WriteLine(new Checking().Problem() ?? Passed);
                return 0;
            default:
                new Rewarding().Play(action);
                break;
        }
        File.WriteAllText(Path.Combine(folder, Marker), EndText);
        return 0;
    }

    private static void MarkTheStart()
    {
        File.Copy(Path.Combine(folder, LocalDataBase.DynamicFile), Path.Combine(folder, Before));
        File.WriteAllText(Path.Combine(folder, Marker), MarkerText);
    }

    private sealed class Checking : EngineTest
    {
        protected override string DataFolder => folder;

        public string? Problem() => SaveCheck.FindProblem();
    }

    private sealed class Upgrading : EngineTest
    {
        protected override string DataFolder => folder;

        public void Play()
        {
            LocalDataDAO.ExecuteScripts("alter table playerinfo drop column freetime; pragma user_version = 0;", DataBaseName.dynamicdb);
            Restart();
            MarkTheStart();
            Assert.Null(SaveCheck.FindProblem());
        }
    }

    /// <summary>A won map with drops of every kind, coins and diamonds, and the next map to unlock.</summary>
    private sealed class Settling : BattleScreenTest
    {
        protected override string DataFolder => folder;

        public void Play()
        {
            OpenLevel(map: 1);
            (Level.enemyDropDic[16], Level.enemyDropDic[103]) = (2, 1);
            (Level.buffManager.Coin, Level.buffManager.Diamond) = (7, 3);
            MarkTheStart();
            Level.DeclareWin(0.1f);
            RunUntil(() => SkipDialogue() && MainGameResultUIManager.Instance is { IsSettled: true, IsDestroyed: false });
        }
    }

    /// <summary>An assembly that takes coins and four parts and gives a gun.</summary>
    private sealed class Assembling : MenuTest
    {
        protected override string DataFolder => folder;

        public void Play()
        {
            GiveMoney(coins: 100);
            var gun = LocalDataService.GetStGunById(1);
            foreach (var part in gun.material.Split(',').Select(int.Parse))
                Inventory.AddMaterial(part, 1);
            OpenMenu(4);
            var bench = Screen<ComposeUIManager>();
            bench.composeProbability[0] = 100;
            Pointer.Click(bench.ObjectOf("weaponGrid1").Children[0]);
            MarkTheStart();
            Pointer.Click("btn_compose");
        }
    }

    /// <summary>The daily gift or the sign-in sheet, on a save without diamonds; played again, it must find it taken.</summary>
    private sealed class Rewarding : MenuTest
    {
        protected override string DataFolder => folder;

        public void Play(string action)
        {
            var (again, isSheet) = (action.EndsWith(Again, StringComparison.Ordinal), action.StartsWith("sign", StringComparison.Ordinal));
            if (!again)
                GiveMoney();
            OpenMenu();
            if (isSheet)
                SignUIManager.ShowSignUI(null);
            else
                Click("Gift1");
            if (!again)
                MarkTheStart();
            Click(isSheet ? "Sign" : "Claim");
            Run(0.5f);
        }
    }
}
