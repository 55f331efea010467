/*
 * Declares the options and the optional link, then gathers them under one root command with what
 * ServerCommands.Serve returns. Create itself starts nothing: the action runs once a command line
 * has parsed without errors, reads the values into a GameOptions and passes it to
 * DesktopGame.Play.
 */
using System.CommandLine;
using Velmar.Sandbox;
using Velmar.Server;

namespace Velmar.Desktop;

/// <summary>The game's command line.</summary>
internal static class GameCommand
{
    public static RootCommand Create()
    {
        var data = new Option<string?>("--data")
        {
            Description = "The folder of the player's files. Two windows with two folders are two players.",
            HelpName = "DIR",
        };
        var server = new Option<Uri?>("--server")
        {
            Description = "The server to play on. Without it the game runs one of its own.",
            HelpName = "URL",
            CustomParser = result =>
            {
                // The scheme needs its own check, because "localhost:5000" is a valid absolute
                // address whose scheme is "localhost". When TryCreate fails, the || stops before
                // the null url is read.
                if (!Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var url)
                    || url.Scheme is not ("http" or "https"))
                {
                    result.AddError("--server takes an http or https address.");
                }

                return url;
            },
        };
        var seed = new Option<int?>("--seed") { Description = "Replays the same dice and markets.", HelpName = "N" };
        var size = WindowSize.CreateOption(new WindowSize(1280, 720));
        var open = new Option<string?>("--open")
        {
            Description = "For developers: a scene to jump to after the login.",
            HelpName = "SCREEN",
        };
        var link = new Argument<string?>("share-link")
        {
            Description = "A contest link that someone shared.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        link.Validators.Add(result =>
        {
            // A mistyped option such as "--sede" would otherwise be taken for the link. With no
            // token the pattern doesn't match, so leaving the link out is fine.
            if (result.Tokens is [{ Value: ['-', ..] unknown }])
            {
                result.AddError($"Unknown option '{unknown}'.");
            }
        });

        var command = new RootCommand("Velmar Quenta, the board game of the stock market.")
        {
            data, server, seed, size, open, link,
        };
        command.Add(ServerCommands.Serve(SandboxRoutes.Map));
        command.SetAction(parsed => DesktopGame.Play(new GameOptions(
            parsed.GetValue(data) ?? GameOptions.UsualDataFolder(parsed.GetValue(server)), parsed.GetValue(size))
        {
            Server = parsed.GetValue(server),
            Seed = parsed.GetValue(seed),
            Launch = new Launch(parsed.GetValue(open), parsed.GetValue(link)),
        }));
        return command;
    }
}
