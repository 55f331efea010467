using System.CommandLine;

namespace Velmar.Server;

/// <summary>
/// A command of whoever runs the server. It works on the database itself, also while servers run on it, so no client
/// can reach it.
/// </summary>
internal sealed class OperatorCommand : Command
{
    public OperatorCommand(string name, string description, params Symbol[] parameters) : base(name, description)
    {
        parameters.OfType<Argument>().ToList().ForEach(Add);
        parameters.OfType<Option>().ToList().ForEach(Add);
    }

    /// <summary>Sets the command's work, which answers with the lines to print.</summary>
    public OperatorCommand Runs(Func<VelmarServer, ParseResult, Task<IEnumerable<string>>> work)
    {
        SetAction(async (arguments, _) =>
        {
            var console = arguments.InvocationConfiguration;
            await using var server = await VelmarServer.Open(ServerCommands.OptionsFrom(arguments));
            try
            {
                foreach (var line in await work(server, arguments))
                {
                    await console.Output.WriteLineAsync(line);
                }

                return 0;
            }
            catch (RefusalException refusal)
            {
                await console.Error.WriteLineAsync(refusal.Message);
                return 1;
            }
        });
        return this;
    }
}
