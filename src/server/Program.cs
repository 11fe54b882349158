/*
 * Runs the backend as a command-line program. Main describes the options and hands their values to
 * Serve, which builds the server, tests its files, starts listening and then waits until it is
 * told to stop. A fault found before the server is up goes through Fail to the error stream and
 * gives exit code 1; an ordinary stop gives 0.
 */
using System.CommandLine;
using Tesvinor.Backend;

namespace Tesvinor.Server;

internal static class Program
{
    private static Task<int> Main(string[] args)
    {
        var data = new Option<DirectoryInfo>("--data")
        {
            Description = $"The folder of the database and of {EmbeddedBackend.TitleFileName}; made if missing.",
            HelpName = "DIR",
            Required = true,
        };
        // The default is a loopback address, so other machines can connect only if the operator
        // names another.
        var urls = new Option<string>("--urls")
        {
            Description = "The addresses to listen on, separated by semicolons.",
            DefaultValueFactory = _ => "http://127.0.0.1:5080",
        };
        var command = new RootCommand("Tesvinor's backend: sign-in, cloud saves and title values.") { data, urls };
        // FullName makes a relative folder absolute, so error messages show the operator the full
        // path.
        command.SetAction((options, stop) =>
            Serve(options.GetRequiredValue(data).FullName, options.GetRequiredValue(urls), stop));
        return command.Parse(args).InvokeAsync();
    }

    private static async Task<int> Serve(string dataFolder, string urls, CancellationToken stop)
    {
        // Disposal covers the early returns too, so the service is closed even when a check below
        // fails.
        await using var server = BackendServer.Create(dataFolder, urls, log => log
            .AddSimpleConsole(console => console.SingleLine = true)
            .AddFilter("Microsoft.AspNetCore", LogLevel.Warning)
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical));

        // Opens both files, so that the operator hears of a fault before a player does.
        if (await server.Services.GetRequiredService<EmbeddedBackend>().GetTitleDataAsync() is { Error: { } error })
            return Fail($"Cannot use {dataFolder}: {error.Report}");

        // Cancellation while starting is let through, since a requested stop is not a failure to
        // listen.
        try
        {
            await server.StartAsync(stop);
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            return Fail($"Cannot listen on {urls}: {e.Message}");
        }
        // Cancelling the token starts an orderly shutdown, and the wait ends when that is done.
        await server.WaitForShutdownAsync(stop);
        return 0;
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
