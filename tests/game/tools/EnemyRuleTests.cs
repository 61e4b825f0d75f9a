using System.Runtime.CompilerServices;
using Tessik.Tools;

namespace Tessik.Tests.Pilot;

public class EnemyRuleTests : EngineTest
{
    // The rules take the classes and the live kinds as the game has them, so that they hold however the code is laid out.
    [Fact]
    public void AKindsClassAndLiveListAreNamedAtTheLinesThatWriteThem()
    {
        var classes = EnemyRules.GameClasses.Where(type => type.Name is not ("Enemy13" or "Enemy14"))
            .Append(typeof(Elsewhere.Enemy14)).Append(typeof(Elsewhere.Jumper)).ToList();
        var report = new ContentReport();
        EnemyRules.Check(report, [], [.. LevelManager.LiveEnemyKinds.Except([12])], classes);

        const string list = "src/game/gameplay/level/LevelManager.cs", here = "tests/game/tools/EnemyRuleTests.cs";
        Assert.Collection(
            report.Faults,
            fault => Assert.StartsWith(
                $"{list}:{LineOf(Path.Combine(FolderSource.Shipped.Folder, "..", list), "LiveEnemyKinds =")}: add kind 12 ", fault),
            fault => Assert.StartsWith($"{here}:{LineOf(Here(), "class Jumper")}: an enemy's class is named after its kind: " +
                "is \"Jumper\" Enemy13 of resources/New/Enemy/Enemy13.yaml:1?", fault),
            fault => Assert.StartsWith($"{here}:{LineOf(Here(), "class Enemy14")}: Enemy14 of resources/New/Enemy/Enemy14.yaml:1 " +
                "is in namespace Tessik.Tests.Pilot;", fault));
    }

    private static int LineOf(string file, string text) =>
        Array.FindIndex(File.ReadAllLines(file), line => line.Contains(text, StringComparison.Ordinal)) + 1;

    private static string Here([CallerFilePath] string file = "") => file;

    /// <summary>Kinds written as a newcomer might. Abstract, so that the content's components never find them.</summary>
    private static class Elsewhere
    {
        public abstract class Enemy14 : EnemyGroundAI
        {
            public override string ToString() => "in the wrong namespace";
        }

        public abstract class Jumper : EnemyGroundAI
        {
            public override string ToString() => "named for what it does";
        }
    }
}
