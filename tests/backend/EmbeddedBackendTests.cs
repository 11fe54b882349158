using Tesvinor.Backend;

namespace Tesvinor.Tests.Backend;

public sealed class EmbeddedBackendTests : BackendContract, IDisposable
{
    private EmbeddedBackend? backend;

    protected override IBackend Backend => backend ??= new EmbeddedBackend(DataFolder);

    protected override string DataFolder { get; } = Directory.CreateTempSubdirectory("tesvinor-backend-").FullName;

    protected override void Restart(Action? meanwhile = null)
    {
        backend?.Dispose();
        backend = null;
        meanwhile?.Invoke();
    }

    public void Dispose() => Restart(() => Directory.Delete(DataFolder, recursive: true));

    [Fact]
    public void Tasks_are_complete_when_they_are_returned() =>
        Assert.True(Backend.LoginAsync(NewDevice()).IsCompletedSuccessfully);

    [Fact]
    public async Task A_folder_that_takes_no_writes_is_an_error_not_a_crash()
    {
        var blocked = Path.Combine(DataFolder, "a file");
        File.WriteAllText(blocked, "");
        using var homeless = new EmbeddedBackend(blocked);

        var login = await homeless.LoginAsync(new LoginRequest(LoginSecret.LoadOrCreate(blocked), "Desktop", "Linux"));

        Assert.Equal(ErrorCode.Unavailable, login.Error?.Code);
    }

    [Fact]
    public async Task The_secret_is_private_lasts_and_is_replaced_only_when_damaged()
    {
        var path = Path.Combine(DataFolder, LoginSecret.FileName);
        File.WriteAllText(path, "half a secr");

        var secret = LoginSecret.LoadOrCreate(DataFolder);

        Assert.Equal(secret, LoginSecret.LoadOrCreate(DataFolder));
        Assert.NotNull(await SignIn(NewDevice() with { Secret = secret }));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }

    [Fact]
    public void A_secret_brought_from_another_machine_is_kept_and_made_private()
    {
        if (OperatingSystem.IsWindows())
            return;
        var path = Path.Combine(DataFolder, LoginSecret.FileName);
        var brought = NewDevice().Secret;
        File.WriteAllText(path, brought + "\n");
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        Assert.Equal(brought, LoginSecret.LoadOrCreate(DataFolder));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }
}
