/*
 * Turns each discovered tool into a subcommand and returns the invoked command's exit code.
 */
using System.CommandLine;
using Velmar.DevTools;

var root = new RootCommand("Tools for working on Velmar Quenta. 'scripts/dev publish [DIR]' packs the game.");
foreach (var tool in Discovery.All<IDevTool>())
{
    root.Add(tool.CreateCommand());
}

return root.Parse(args).Invoke();
