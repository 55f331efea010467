/*
 * Builds the "serve" command, which runs a server until it is told to stop, and hangs the
 * operator's commands below it. The folder and database options are recursive, so those
 * subcommands accept them too. OptionsFrom turns both into ServerOptions, for "serve" here and for
 * OperatorCommand, so that they work on the same database when given the same options.
 */
using System.CommandLine;
using System.Data.Common;

namespace Velmar.Server;

/// <summary>The command line of a server that runs alone.</summary>
public static class ServerCommands
{
    private static readonly Option<string> Data = new("--data")
    {
        Description = "The folder of the server's keys, settings and SQLite database",
        DefaultValueFactory = _ => "server-data",
        Recursive = true,
    };

    private static readonly Option<string?> Connection = new("--database")
    {
        Description = "A PostgreSQL connection string, to use in place of SQLite",
        Recursive = true,
    };

    /// <param name="sandbox">What "--sandbox" switches on; see <see cref="ServerOptions.Sandbox"/>.</param>
    public static Command Serve(Action<IEndpointRouteBuilder, string> sandbox)
    {
        var urls = new Option<string>("--urls")
        {
            Description = "The addresses to listen on",
            DefaultValueFactory = _ => "http://127.0.0.1:5270",
        };
        var withSandbox = new Option<bool>("--sandbox") { Description = "Stand in for the outside services" };
        var serve = new Command("serve", "Run the server alone") { urls, Data, Connection, withSandbox };
        serve.SetAction(async (arguments, stop) =>
        {
            var console = arguments.InvocationConfiguration;
            try
            {
                await using var server = await VelmarServer.Start(OptionsFrom(arguments) with
                {
                    Urls = arguments.GetValue(urls)!,
                    Sandbox = arguments.GetValue(withSandbox) ? sandbox : null,
                });
                await console.Output.WriteLineAsync($"Listening on {server.Address}");
                // Waits until the command is cancelled. SuppressThrowing lets the cancelled delay
                // end normally, so the command returns 0, and leaving the block disposes the
                // server.
                await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                return 0;
            }
            catch (Exception error)
                when (error is DbException or IOException or UnauthorizedAccessException or InvalidDataException)
            {
                // Failures of the database, the files or the data end in a short message and exit
                // code 1; other exceptions pass through.
                await console.Error.WriteLineAsync($"The server cannot run: {error.Message}");
                return 1;
            }
        });
        EarnOperator.Commands.ToList().ForEach(serve.Add);
        return serve;
    }

    internal static ServerOptions OptionsFrom(ParseResult arguments) => new(arguments.GetValue(Data)!)
    {
        Database = arguments.GetValue(Connection),
        Logging = logging => logging.AddSimpleConsole(),
    };
}
