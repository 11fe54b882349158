using Microsoft.AspNetCore.Builder;
using Tesvinor.Server;

namespace Tesvinor.Tests.Backend;

/// <summary>The real server in this process, on a free loopback port, with a data folder that goes when it does.</summary>
public sealed class TestServer : IDisposable
{
    private WebApplication? server;

    public TestServer() => Start();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("tesvinor-server-").FullName;

    public Uri Address { get; private set; } = new("http://127.0.0.1:0");

    /// <summary>Starts again on the same address and the same data.</summary>
    public void Start()
    {
        server = BackendServer.Create(DataFolder, Address.ToString());
        Task.Run(() => server.StartAsync()).Wait();
        Address = new Uri(server.Urls.Single());
    }

    public void Stop()
    {
        if (server is not { } running)
            return;

        server = null;
        Task.Run(async () =>
        {
            await running.StopAsync();
            await running.DisposeAsync();
        }).Wait();
    }

    public void Dispose()
    {
        Stop();
        Directory.Delete(DataFolder, recursive: true);
    }
}
