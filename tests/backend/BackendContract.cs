/*
 * Holds the tests that a backend must pass, written against IBackend so that they do not depend on
 * how it is reached. A derived class supplies the service, its data folder and a way to restart
 * it, and inherits the tests. The helpers make a random device, sign it in and read a player's
 * data. Several tests write straight to the files in DataFolder, so that must be the folder the
 * service really uses.
 */
using System.Security.Cryptography;
using System.Text;
using Tesvinor.Backend;

namespace Tesvinor.Tests.Backend;

/// <summary>What holds for the service, whichever way it is reached.</summary>
public abstract class BackendContract
{
    /// <summary>
    /// The tests read this anew for each call, because Restart may put another service in its
    /// place.
    /// </summary>
    protected abstract IBackend Backend { get; }

    protected abstract string DataFolder { get; }

    /// <summary>Stops the service, does something to its files, and starts it again.</summary>
    protected abstract void Restart(Action? meanwhile = null);

    /// <summary>
    /// The secret is 64 random hexadecimal digits, so each call stands for a device with no account
    /// yet.
    /// </summary>
    protected static LoginRequest NewDevice() => new(RandomNumberGenerator.GetHexString(64, lowercase: true), "Desktop", "Linux");

    /// <summary>
    /// A failed sign-in gives null here instead of an exception, which is what the NotNull checks
    /// on it rely on.
    /// </summary>
    protected async Task<LoginResult> SignIn(LoginRequest? device = null) =>
        (await Backend.LoginAsync(device ?? NewDevice())).Value!;

    protected async Task<IReadOnlyDictionary<string, string>> DataOf(LoginResult player) =>
        (await Backend.GetUserDataAsync(player.Ticket)).Value!;

    [Fact]
    public async Task An_account_is_made_on_first_use_and_outlives_a_restart_with_its_tickets()
    {
        // The first attempt forbids making an account, which shows that the later sign-in is what
        // creates it.
        var device = NewDevice();
        Assert.Equal(ErrorCode.NoSuchAccount, (await Backend.LoginAsync(device with { CreateAccount = false })).Error?.Code);
        var first = await SignIn(device);
        Assert.Empty(await DataOf(first));
        // The quote, the comment marks and the Chinese must come back unchanged, as they would not
        // if the value were pasted into a query or stored in a narrow encoding.
        await Backend.UpdateUserDataAsync(first.Ticket, "Motto", "你好 '); --");
        // An empty value is data: the key must still be there after the restart.
        await Backend.UpdateUserDataAsync(first.Ticket, "Empty", "");

        Restart();

        var second = await SignIn(device);
        Assert.Equal(first.PlayerId, second.PlayerId);
        Assert.Equal(new Dictionary<string, string> { ["Motto"] = "你好 '); --", ["Empty"] = "" }, await DataOf(second));
        // Uses the ticket from before the restart on purpose; the second sign-in must not have
        // ended it.
        var account = await Backend.GetAccountInfoAsync(first.Ticket, first.PlayerId);
        Assert.Equal(new AccountInfo(first.PlayerId, LinkedAccountId: null), account.Value);
    }

    [Fact]
    public async Task A_ticket_reaches_only_its_own_player()
    {
        var annsDevice = NewDevice();
        var (ann, bob) = (await SignIn(annsDevice), await SignIn());
        await Backend.UpdateUserDataAsync(ann.Ticket, "UserGold", "500");
        Assert.Empty(await DataOf(bob));
        // Bob writes to the same key as Ann, so the last check also shows that the two values are
        // kept apart.
        await Backend.UpdateUserDataAsync(bob.Ticket, "UserGold", "1");
        Assert.Equal(ErrorCode.NotYourAccount, (await Backend.GetAccountInfoAsync(bob.Ticket, ann.PlayerId)).Error?.Code);

        // Ann's player id and her device's secret are genuine values, yet neither may pass for a
        // ticket.
        foreach (var forged in new[] { "", ann.PlayerId, annsDevice.Secret, new string('0', 64) })
        {
            Assert.Equal(ErrorCode.InvalidTicket, (await Backend.GetUserDataAsync(forged)).Error?.Code);
            Assert.Equal(ErrorCode.InvalidTicket, (await Backend.UpdateUserDataAsync(forged, "UserGold", "0")).Error?.Code);
            Assert.Equal(ErrorCode.InvalidTicket, (await Backend.GetAccountInfoAsync(forged, ann.PlayerId)).Error?.Code);
        }
        // Still 500, so neither Bob's 1 nor the refused writes of 0 reached Ann's data.
        Assert.Equal("500", (await DataOf(ann))["UserGold"]);
    }

    [Fact]
    public async Task Secrets_and_tickets_are_never_stored_or_printed()
    {
        var device = NewDevice();
        var player = await SignIn(device);

        var files = "";
        // The files are read while the service is stopped. Latin1 turns each byte into one
        // character, so plain text can be found even inside a binary database.
        Restart(() =>
            files = string.Concat(Directory.GetFiles(DataFolder).Select(file => File.ReadAllText(file, Encoding.Latin1))));

        // Finding the player id proves that the search works; without it the two checks below
        // could pass on files that hold nothing.
        Assert.Contains(player.PlayerId, files);
        // Joining the record to a string calls its ToString, so this covers printing as well as
        // storing.
        Assert.DoesNotContain(device.Secret, files + device);
        Assert.DoesNotContain(player.Ticket, files + player);
    }

    [Fact]
    public async Task Requests_beyond_the_limits_are_refused_and_change_nothing()
    {
        var player = await SignIn();
        async Task<ErrorCode?> Update(string key, string value) =>
            (await Backend.UpdateUserDataAsync(player.Ticket, key, value)).Error?.Code;

        Assert.Equal(ErrorCode.Malformed, (await Backend.LoginAsync(NewDevice() with { Secret = "1234" })).Error?.Code);
        Assert.Equal(ErrorCode.Malformed, await Update("", "1"));
        Assert.Equal(ErrorCode.Malformed, await Update("../gold", "1"));
        Assert.Equal(ErrorCode.TooLarge, await Update(new string('k', EmbeddedBackend.MaxKeyLength + 1), "1"));
        Assert.Equal(ErrorCode.TooLarge, await Update("Key", new string('v', EmbeddedBackend.MaxValueLength + 1)));
        // Besides showing that the refusals stored nothing, this makes the count of keys below
        // start from zero.
        Assert.Empty(await DataOf(player));

        for (var i = 0; i < EmbeddedBackend.MaxKeysPerPlayer; i++)
            Assert.Null(await Update($"Key{i}", "1"));
        // With the player at the limit a new key is refused, but a key that exists can still be
        // overwritten. The long value has characters of three bytes each in UTF-8, so the limit
        // must count characters, not bytes.
        Assert.Equal(ErrorCode.TooLarge, await Update("OneMore", "1"));
        Assert.Null(await Update("Key0", new string('字', EmbeddedBackend.MaxValueLength)));
    }

    [Fact]
    public async Task Updates_of_one_key_take_effect_in_the_order_they_were_made()
    {
        var player = await SignIn();

        // The query is lazy: WhenAll runs it and makes the 50 calls in order, without waiting for
        // one before making the next. The last call writes 50, so any other result means that the
        // order was lost.
        var updates = Enumerable.Range(1, 50).Select(gold => Backend.UpdateUserDataAsync(player.Ticket, "UserGold", $"{gold}"));

        Assert.All(await Task.WhenAll(updates), update => Assert.True(update.Succeeded));
        Assert.Equal("50", (await DataOf(player))["UserGold"]);
    }

    [Fact]
    public async Task The_operators_file_is_shipped_and_an_edit_applies_at_once()
    {
        var path = Path.Combine(DataFolder, EmbeddedBackend.TitleFileName);
        // Nothing has written the file yet, so these values come from the one that the service
        // supplies.
        Assert.Equal("0", (await Backend.GetTitleDataAsync()).Value?["IS_SHOP_CLOSED"]);
        Assert.Equal("1800", (await Backend.GetRemoteSettingsAsync()).Value?["STAMINA_REFRESH_INTERVAL_KEY"]);

        // Written with no restart. The comment and the trailing comma must be accepted, the number
        // 12 must arrive as the text "12", and the missing settings section must read as empty,
        // not as an error.
        File.WriteAllText(path, """{ "titleData": { "MAX_STAMINA_COUNT": 12, /* sale */ "GOLD_FOR_APPLE": "9|1", } }""");
        Assert.Equal(
            new Dictionary<string, string> { ["MAX_STAMINA_COUNT"] = "12", ["GOLD_FOR_APPLE"] = "9|1" },
            (await Backend.GetTitleDataAsync()).Value);
        Assert.Empty((await Backend.GetRemoteSettingsAsync()).Value!);

        // Each broken file makes the title values unavailable, but signing in must go on working,
        // as it does not depend on them.
        foreach (var broken in new[] { "", "[]", """{ "titleData": 3 }""" })
        {
            File.WriteAllText(path, broken);
            Assert.Equal(ErrorCode.Unavailable, (await Backend.GetTitleDataAsync()).Error?.Code);
            Assert.NotNull(await SignIn());
        }
        OddFile.MakeHuge(path);
        Assert.Equal(ErrorCode.Unavailable, (await Backend.GetTitleDataAsync()).Error?.Code);
        // Reading a pipe that nobody writes to can wait forever, so getting an answer at all is
        // part of the test. Where no pipe can be made, the step is left out.
        if (OddFile.MakePipe(path))
            Assert.Equal(ErrorCode.Unavailable, (await Backend.GetRemoteSettingsAsync()).Error?.Code);
        Assert.NotNull(await SignIn());
    }

    [Fact]
    public async Task A_damaged_database_is_an_error_until_it_is_removed()
    {
        var path = Path.Combine(DataFolder, EmbeddedBackend.DatabaseFileName);
        var player = await SignIn();

        // The damage is done while the service is stopped, so the service meets it when it next
        // opens the database.
        Restart(() => File.WriteAllText(path, new string('x', 5000)));

        Assert.Equal(ErrorCode.Unavailable, (await Backend.LoginAsync(NewDevice())).Error?.Code);
        Assert.Equal(ErrorCode.Unavailable, (await Backend.UpdateUserDataAsync(player.Ticket, "UserGold", "1")).Error?.Code);
        // There is no restart here: the running service must have let go of the damaged file and
        // must try again at the next call.
        File.Delete(path);
        Assert.NotNull(await SignIn());
    }
}
