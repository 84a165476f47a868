/*
 * Defines the serve command, which runs the server on its own until it is cancelled. Create turns
 * the options and an environment variable into ServerOptions, and Serve starts the server, prints
 * its address and waits. Both endings go through Work.Conclude, with an empty list after a normal
 * stop and the exception's message after a failure.
 */
using System.CommandLine;
using Kelvo.Server;

namespace Kelvo.Tools;

/// <summary>./tool serve: the server on its own, for games to share.</summary>
public static class ServeCommand
{
    public const string Name = "serve";

    /// <summary>Starts the first line of output, and is followed by the address.</summary>
    public const string Greeting = "Serving on ";

    // Not an option, since every user of a machine can read command lines.
    private const string KeyVariable = "KELVO_ACCESS_KEY";

    public static Command Create()
    {
        var url = new Option<string>("--urls")
        {
            Description = "The address to listen on; any but loopback needs https",
            HelpName = "URL",
            DefaultValueFactory = _ => "http://127.0.0.1:5280",
        };
        // DoNotVerify returns the path even where the folder does not exist yet.
        var folder = new Option<string>("--data-dir")
        {
            Description = "Where the database and the operator's files are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "KelvoBubbleServer"),
        };
        var certificate = new Option<string>("--certificate")
        {
            Description = "A PEM file with the certificate and its key",
            HelpName = "FILE",
        };
        var command = new Command(Name, $"Runs the server until Ctrl+C. {KeyVariable} sets its access key.")
        {
            url, folder, certificate,
        };
        command.SetAction(async (given, stop) =>
        {
            // The options are built inside the try as well, so an address that Uri cannot parse is
            // reported like a failed start.
            try
            {
                await Serve(stop, new ServerOptions(given.GetRequiredValue(folder))
                {
                    Url = new Uri(given.GetRequiredValue(url)),
                    Play = ScratchServer.Play,
                    Certificate = given.GetValue(certificate),
                    AccessKey = Environment.GetEnvironmentVariable(KeyVariable) ?? "",
                    Warn = Console.Error.WriteLine,
                });
                return Work.Conclude("The server has stopped.", []);
            }
            catch (Exception failure)
            {
                return Work.Conclude("The server did not start.", [failure.Message]);
            }
        });
        return command;
    }

    private static async Task Serve(CancellationToken stop, ServerOptions options)
    {
        using var server = new KelvoServer(options);
        // The greeting is printed only once the server is ready, so a program that waits for that
        // line can connect straight away.
        await server.Ready;
        Console.WriteLine(Greeting + server.Url);
        // With no key in the environment, the user is told which file holds it. A key that was
        // given is not printed.
        Console.WriteLine(
            options.AccessKey == "" ? $"The access key is in {server.Folder.AccessKey}" : $"Data is in {server.Folder.Root}");
        // Cancellation ends this wait without an exception, so the server is disposed of and the
        // command reports a normal stop. If it threw, the catch in Create would report that the
        // server did not start.
        await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
    }
}
