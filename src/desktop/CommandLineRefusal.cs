using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;

namespace Tessik.Desktop;

/// <summary>
/// The one line for a command line that the program does not take, in place of the parser's errors and the whole help,
/// which bury what was wrong. A request for help is no refusal, even beside a stray argument.
/// </summary>
internal static class CommandLineRefusal
{
    /// <summary>What is wrong with the command line, or null when the parser's own action stands.</summary>
    public static string? Describe(ParseResult parsed)
    {
        if (parsed.Action is not ParseErrorAction || parsed.Errors.Count == 0)
            return null;
        var options = parsed.RootCommandResult.Command.Options.OrderBy(option => option.HelpName == null).Select(Usage).ToList();
        return $"{Fault(parsed)}; it takes only {string.Join(", ", options[..^1])} or {options[^1]}";
    }

    // A "--" is named before what follows it, since it is what turned that into stray arguments.
    private static string Fault(ParseResult parsed)
    {
        if (parsed.Tokens.FirstOrDefault(IsStray(parsed)) is { } stray)
            return $"it does not take the argument \"{stray.Value}\"";
        var message = parsed.Errors[0].Message.TrimEnd('.');
        return char.ToLowerInvariant(message[0]) + message[1..];
    }

    private static Func<Token, bool> IsStray(ParseResult parsed) =>
        token => token.Type == TokenType.DoubleDash || parsed.UnmatchedTokens.Contains(token.Value);

    private static string Usage(Option option) => option.HelpName is { } value ? $"{option.Name} {value}" : option.Name;
}
