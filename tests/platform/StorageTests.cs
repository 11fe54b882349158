using Microsoft.Data.Sqlite;

namespace Tesvinor.Tests;

public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share this folder. A test has
    /// to close its files before Dispose deletes it.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("tesvinor-").FullName;

    private string SavePath => Path.Combine(folder, "save.db");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AFramesWritesAreStoredWholeOrNotAtAll()
    {
        using (var save = OpenWithTable())
        {
            Write(save, "gold", "prop");
            Assert.Equal(["gold", "prop"], Read(save));
            Assert.Empty(OnDisk());
            save.Commit();
            // Never committed, so closing the file must drop this row and leave the two before it.
            Write(save, "half a frame");
        }
        Assert.Equal(["gold", "prop"], OnDisk());
    }

    [Fact]
    public void AFaultyStatementDoesNotSpoilTheWritesAfterIt()
    {
        using var save = OpenWithTable();
        Assert.Throws<SqliteException>(() => save.Execute("INSERT INTO nowhere VALUES (1)"));
        // Makes SQLite refuse writes on this connection. The write below must not throw but be
        // kept, and reach the disk ahead of the later one once writing is allowed again.
        save.Query<int>("PRAGMA query_only = 1");
        Write(save, "gold");
        save.Query<int>("PRAGMA query_only = 0");
        Write(save, "prop");
        Frames(save, 200);
        Assert.Equal(["gold", "prop"], OnDisk());
    }

    [Fact]
    public void WhatAFullDiskRefusedIsStoredInOrderOnceThereIsRoom()
    {
        using var save = OpenWithTable();
        var large = new string('x', 50_000);
        // The cap leaves no room for the large value. The short row before it must stay off the
        // disk as well, since storing a part would break up the batch.
        save.Query<int>("PRAGMA max_page_count = 2");
        Write(save, "before", large, "after");
        Frames(save, 200);
        Assert.NotNull(save.WriteFault);
        Assert.Empty(OnDisk());

        save.Query<int>("PRAGMA max_page_count = 1000");
        Frames(save, 200);
        Assert.Null(save.WriteFault);
        Assert.Equal(["before", large, "after"], OnDisk());
    }

    /// <summary>
    /// Damage from byte 0 spoils the SQLite header too; damage from 4096 leaves the header whole,
    /// so the file still looks like a database at its start.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void EachDamagedFileIsMovedAsideAsItWas(int damagedFrom)
    {
        List<(string Path, byte[] Bytes)> damaged = [];
        for (var time = 1; time <= 2; time++)
        {
            OpenWithTable().Dispose();
            var bytes = File.ReadAllBytes(SavePath);
            // The seed differs between rounds, and the files are compared only after both, so a
            // second damaged file that replaced the first would be noticed.
            new Random(time).NextBytes(bytes.AsSpan(damagedFrom));
            File.WriteAllBytes(SavePath, bytes);
            using var save = new SaveFile(SavePath);
            damaged.Add((save.DamagedFile!, bytes));
        }
        Assert.All(damaged, file => Assert.Equal(file.Bytes, File.ReadAllBytes(file.Path)));
    }

    [Fact]
    public void ALogKeepsItsLatestLinesWithinItsCapAcrossRuns()
    {
        var path = Path.Combine(folder, "debug.log");
        foreach (var run in Enumerable.Range(100, 95).Chunk(7))
        {
            using var log = new CappedLog(path, mostBytes: 40);
            foreach (var line in run)
                log.Write($"{line}");
        }
        // With a one-byte line end each number takes 4 bytes, so 40 bytes hold ten lines. Of the
        // 95 numbers from 100 to 194, the last five are in the current file and 180 to 189 in the
        // old one, which makes 15.
        Assert.Equal(Enumerable.Range(180, 15), File.ReadLines(path + ".old").Concat(File.ReadLines(path)).Select(int.Parse));
    }

    [Fact]
    public async Task ALogInPlaceOfWhichStandsAPipeStartsAFileOfItsOwn()
    {
        var path = Path.Combine(folder, "debug.log");
        if (!OddFile.MakePipe(path))
            return;
        using var log = new CappedLog(path, mostBytes: 40);

        // Opening a pipe that nobody reads can block for good, so the write runs as a task, and
        // the test fails after ten seconds instead of hanging.
        var writing = Task.Run(() => log.Write("written"));
        Assert.Same(writing, await Task.WhenAny(writing, Task.Delay(TimeSpan.FromSeconds(10))));
        Assert.Equal(["written"], File.ReadLines(path));
    }

    private static void Write(SaveFile save, params string[] values)
    {
        foreach (var value in values)
            save.Execute("INSERT INTO kept VALUES (@value)", new { value });
    }

    private static List<string> Read(SaveFile save) => save.Query<string>("SELECT value FROM kept ORDER BY rowid");

    private static void Frames(SaveFile save, int count)
    {
        while (count-- > 0)
            save.Commit();
    }

    private SaveFile OpenWithTable()
    {
        // The table is committed at once, so that a second connection finds it even when a test
        // commits nothing more.
        var save = new SaveFile(SavePath);
        save.Execute("CREATE TABLE kept (value TEXT)");
        save.Commit();
        return save;
    }

    private List<string> OnDisk()
    {
        using var other = new SaveFile(SavePath);
        return Read(other);
    }
}
