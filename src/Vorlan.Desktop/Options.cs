/*
 * Turns the command line into an immutable record that start-up code reads. Parse walks the
 * arguments once from left to right and replaces the record with a changed copy for each option it
 * knows, so a repeated --data-dir keeps its last folder. Anything unknown ends the walk with a
 * StartupException carrying the bad-arguments code.
 */
namespace Vorlan.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record Options
{
    public const string Usage = """
        Usage: Vorlan [--data-dir DIR] [--help] [--version]

          --data-dir DIR   keep saves, settings and the log in DIR instead of the usual per-user folder
          --help           show this text
          --version        show the version
        """;

    public string? DataDir { get; init; }

    public bool Help { get; init; }

    public bool Version { get; init; }

    /// <summary>Reads the arguments; a mistake throws with a line that says what was wrong.</summary>
    public static Options Parse(IReadOnlyList<string> args)
    {
        var options = new Options();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            if (arg is "--help" or "-h" or "-?")
                options = options with { Help = true };
            else if (arg is "--version")
                options = options with { Version = true };
            else if (arg == "--data-dir")
            {
                // The folder must be present, not empty and not start with two dashes, so
                // "--data-dir --help" is reported as a missing folder and not read as a folder
                // named --help.
                if (
                    i + 1 >= args.Count
                    || args[i + 1].Length == 0
                    || args[i + 1].StartsWith("--", StringComparison.Ordinal)
                )
                    throw new StartupException("--data-dir needs a folder", StartupException.BadArguments);
                // Stepping i here keeps the loop from reading the folder as an argument of its
                // own.
                options = options with { DataDir = args[++i] };
            }
            else if (arg.StartsWith("--data-dir=", StringComparison.Ordinal) && arg.Length > "--data-dir=".Length)
                options = options with { DataDir = arg["--data-dir=".Length..] };
            else
                throw new StartupException($"Unknown argument {arg}; see --help", StartupException.BadArguments);
        }
        return options;
    }
}
