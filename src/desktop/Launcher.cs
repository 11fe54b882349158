using System.Data.Common;
using System.Diagnostics;
using Tesvinor.Backend;
using Tesvinor.Game;
using Tesvinor.Game.Scenes;
using Tesvinor.Game.State;

namespace Tesvinor.Desktop;

/// <summary>Gathers what the game needs from the machine, and runs it until it is closed.</summary>
internal static class Launcher
{
    private static ContentFolder Content => ContentFolder.Shipped;

    public static void Run(LaunchOptions options)
    {
        using var folder = new DataFolder(options.DataFolder);
        try
        {
            Play(options, folder);
        }
        catch (Exception error) when (error is not LaunchException)
        {
            folder.Log(error.ToString());
            throw new LaunchException($"Tesvinor had to stop: {error.Message.ReplaceLineEndings(" ")} (see {folder.LogPath})");
        }
    }

    private static void Play(LaunchOptions options, DataFolder folder)
    {
        // Each library is slow the first time it is used, so they all have that time while the window opens.
        _ = Task.Run(RehearseSaving);
        var icon = Task.Run(() => Art.Sprite(Content, "logo/icon"));
        _ = Task.Run(() => Font.English.IsInstalled);

        // Before the window, so that a data folder that cannot be used is refused as soon as one that takes no writes.
        var loginSecret = ReadLoginSecret(folder);
        var screen = options.Tablet ? TesvinorGame.TabletScreen : TesvinorGame.PhoneScreen;
        // Before the save file, so that a damaged one is never moved aside with no window to say so.
        using var window = new GameWindow(screen);
        using var audio = new AudioOutput(Content);
        using var save = OpenSave(folder.SavePath);
        using IBackend backend = options.Backend is null
            ? new EmbeddedBackend(folder.Path)
            : new HttpBackend(options.Backend, order: UpdateOrder.LoadOrCreate(folder.Path, folder.Log));
        var clock = new FrameClock(TimeProvider.System);
        using var engine = TesvinorGame.Start(
            new EngineSetup
            {
                Content = Content,
                Save = save,
                Time = clock,
                Random = new Random(),
                Audio = audio,
                Device = new DesktopDevice(folder.ReadDeviceId()),
                Log = folder.Log,
                ScreenSize = screen,
                Language = options.Language ?? LastChoice(save) ?? DesktopDevice.SystemLanguage(),
            },
            new GameSetup { Backend = backend, LoginSecret = loginSecret, Analytics = folder.Analytics });

        using var loop = new GameLoop(engine, window, audio, clock);
        loop.Frame();
        var startUp = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Log.Write($"Tesvinor {Application.Version}: first frame after {startUp.TotalMilliseconds:0} ms, {window.Description}");
        _ = Task.Run(() => TesvinorGame.WarmUp(Content));
        window.SetIcon(icon.GetAwaiter().GetResult());
        audio.Open();
        loop.Run();
    }

    private static void RehearseSaving()
    {
        using var scratch = new SaveFile(SaveFile.InMemory);
        _ = new PreferenceTable(scratch);
        Schema.Prepare(scratch, new Catalogue(Content));
    }

    private static string ReadLoginSecret(DataFolder folder)
    {
        try
        {
            return LoginSecret.LoadOrCreate(folder.Path, folder.Log);
        }
        catch (LoginSecret.BlockedException error)
        {
            throw new LaunchException($"Cannot use the data folder '{folder.Path}': {error.Message} Move it away, or give another with --data.");
        }
    }

    private static SaveFile OpenSave(string path)
    {
        try
        {
            return new SaveFile(path);
        }
        catch (Exception error) when (error is DbException or IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Cannot open {path}: {error.Message}");
        }
    }

    private static string? LastChoice(SaveFile save) =>
        new PreferenceTable(save)[GameManager.languageKey] is var chosen && LaunchOptions.Languages.Contains(chosen) ? chosen : null;
}
