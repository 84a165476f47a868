/*
 * Gathers the tools' subcommands under one root, then parses the arguments and runs the one they
 * name.
 */
using System.CommandLine;
using Kelvo.Tools;

RootCommand root = new("The developers' tools for Kelvo Bubble.")
{
    ScreensCommand.Create(),
    LevelsCommand.Create(),
    ShotsCommand.Create(),
    BenchCommand.Create(),
    SoakCommand.Create(),
    MutateCommand.Create(),
    MarathonCommand.Create(),
    KillSavesCommand.Create(),
    ServeCommand.Create(),
    ServerLoadCommand.Create(),
};
// The result of the chosen command becomes the exit code.
return root.Parse(args).Invoke();
