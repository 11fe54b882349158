/*
 * Runs the shared contract against an EmbeddedBackend called directly, and adds tests of its own
 * for the backend and for the secret file that LoginSecret keeps. Each test gets a new instance
 * from xUnit and with it a temporary folder, which Dispose removes. The service is made when a
 * test first asks for it, so a test can prepare the folder beforehand.
 */
using Tesvinor.Backend;

namespace Tesvinor.Tests.Backend;

public sealed class EmbeddedBackendTests : BackendContract, IDisposable
{
    private EmbeddedBackend? backend;

    protected override IBackend Backend => backend ??= new EmbeddedBackend(DataFolder);

    protected override string DataFolder { get; } = Directory.CreateTempSubdirectory("tesvinor-backend-").FullName;

    /// <summary>
    /// The old service is closed before the files are touched. No new one is made here; the next
    /// use of Backend does that, and so meets whatever was done meanwhile.
    /// </summary>
    protected override void Restart(Action? meanwhile = null)
    {
        backend?.Dispose();
        backend = null;
        meanwhile?.Invoke();
    }

    /// <summary>
    /// The service must be closed before the folder goes, because Windows does not delete files
    /// that are open.
    /// </summary>
    public void Dispose() => Restart(() => Directory.Delete(DataFolder, recursive: true));

    /// <summary>
    /// The task is inspected without being awaited, so a call that finished later would fail the
    /// test.
    /// </summary>
    [Fact]
    public void Tasks_are_complete_when_they_are_returned() =>
        Assert.True(Backend.LoginAsync(NewDevice()).IsCompletedSuccessfully);

    [Fact]
    public async Task A_folder_that_takes_no_writes_is_an_error_not_a_crash()
    {
        // A file stands where the folder should be, so nothing can be created beneath it, whatever
        // rights the user has. LoadOrCreate must also return a secret here and not throw.
        var blocked = Path.Combine(DataFolder, "a file");
        File.WriteAllText(blocked, "");
        using var homeless = new EmbeddedBackend(blocked);

        var login = await homeless.LoginAsync(new LoginRequest(LoginSecret.LoadOrCreate(blocked), "Desktop", "Linux"));

        Assert.Equal(ErrorCode.Unavailable, login.Error?.Code);
    }

    [Theory]
    [InlineData("63 characters")]
    [InlineData("garbage")]
    [InlineData("empty")]
    [InlineData("huge")]
    [InlineData("a pipe")]
    public async Task A_damaged_secret_is_kept_aside_and_a_new_private_one_lasts(string damage)
    {
        var path = Path.Combine(DataFolder, LoginSecret.FileName);
        var aside = path + ".damaged-1";
        // The first name for a damaged file is already taken, so the new one must go to damaged-2
        // and leave this one alone.
        File.WriteAllText(aside, "damaged before");
        switch (damage)
        {
            case "huge":
                OddFile.MakeHuge(path);
                break;
            case "a pipe":
                // Where no pipe can be made, the case ends without checking anything.
                if (!OddFile.MakePipe(path))
                    return;
                break;
            default:
                // Dropping one digit leaves 63 of the 64, a secret that looks right except for its
                // length.
                File.WriteAllText(path, damage switch { "63 characters" => NewDevice().Secret[1..], "garbage" => "half a secr", _ => "" });
                break;
        }
        // Measured before the file is moved, to show afterwards that the damaged one was kept
        // whole.
        var damaged = new FileInfo(path).Length;
        var logged = new List<string>();

        var secret = LoginSecret.LoadOrCreate(DataFolder, logged.Add);

        // The second call must find the new secret and log nothing, since the list is later
        // expected to hold a single message.
        Assert.Equal(secret, LoginSecret.LoadOrCreate(DataFolder, logged.Add));
        Assert.NotNull(await SignIn(NewDevice() with { Secret = secret }));
        aside = path + ".damaged-2";
        Assert.Equal(damaged, new FileInfo(aside).Length);
        Assert.Equal("damaged before", File.ReadAllText(path + ".damaged-1"));
        Assert.Equal([$"The damaged key to the cloud save was moved to {aside}, and a new one made"], logged);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }

    [Fact]
    public void A_secret_in_capitals_with_white_space_round_it_is_the_same_key()
    {
        var path = Path.Combine(DataFolder, LoginSecret.FileName);
        var secret = NewDevice().Secret;
        File.WriteAllText(path, $"\uFEFF  {secret.ToUpperInvariant()} \t\r\n");
        // The secret is tidied only in memory: the bytes on disk must stay as they were, and no
        // copy may be set aside as damaged.
        var written = File.ReadAllBytes(path);

        Assert.Equal(secret, LoginSecret.LoadOrCreate(DataFolder));
        Assert.Equal(written, File.ReadAllBytes(path));
        Assert.Single(Directory.GetFiles(DataFolder, LoginSecret.FileName + "*"));
    }

    [Fact]
    public void A_folder_in_place_of_the_secret_is_refused_and_left_as_it_is()
    {
        var path = Path.Combine(DataFolder, LoginSecret.FileName);
        // The folder has something in it, so replacing or emptying it would be noticed.
        Directory.CreateDirectory(Path.Combine(path, "inside"));

        Assert.Throws<LoginSecret.BlockedException>(() => LoginSecret.LoadOrCreate(DataFolder));
        Assert.True(Directory.Exists(Path.Combine(path, "inside")));
    }

    [Fact]
    public void A_secret_brought_from_another_machine_is_kept_and_made_private()
    {
        if (OperatingSystem.IsWindows())
            return;
        var path = Path.Combine(DataFolder, LoginSecret.FileName);
        var brought = NewDevice().Secret;
        File.WriteAllText(path, brought + "\n");
        // The file starts out readable by group and others. Loading must narrow that to the owner
        // and still return the same secret.
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        Assert.Equal(brought, LoginSecret.LoadOrCreate(DataFolder));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
    }
}
