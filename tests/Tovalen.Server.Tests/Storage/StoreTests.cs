/*
 * Holds both stores to the same rules by running each test once per database kind. TestStore
 * creates a store for the test, and the checks go through its interface, with raw SQL used just to
 * set up older or newer schemas. The cloud copy tests cover merging by time, the key of an account
 * and racing saves. The rest cover migration, identity links and awkward texts. Records are
 * compared whole, so a member that changed unasked also fails a test.
 */
using Tovalen.Server.Storage;
using Tovalen.Server.Tests.Support;

namespace Tovalen.Server.Tests.Storage;

/// <summary>The store's contract, the same for SQLite and PostgreSQL.</summary>
public sealed class StoreTests
{
    /// <summary>
    /// The server's time for each write. It is far from the client stamps used below, so the two
    /// could not be confused unnoticed.
    /// </summary>
    private static readonly DateTimeOffset AT = DateTimeOffset.FromUnixTimeSeconds(1_767_000_000);

    /// <summary>
    /// A random id gives each call an account of its own, with no earlier copy.
    /// </summary>
    private static AccountKey NewAccount() => new("user-" + Guid.NewGuid().ToString("N"), "g", "tovalen");

    [Theory, SqliteData, PostgresData]
    public async Task A_save_writes_only_the_members_it_carries(StoreKind kind)
    {
        await using var test = await TestStore.CreateAsync(kind);
        var store = test.Store;
        var account = NewAccount();

        // An account that was never saved has no copy at all: the answer is null, not an empty
        // copy.
        Assert.Null(await store.GetCloudCopyAsync(account));

        await store.SaveCloudCopyAsync(account, new CloudCopy(12, 3, 1_700_000_000), AT);
        // A null member means that the save does not carry it. The level stays 12, while the hints
        // become 9 and the stamp moves on.
        await store.SaveCloudCopyAsync(account, new CloudCopy(null, 9, 1_700_000_100), AT);
        Assert.Equal(new CloudCopy(12, 9, 1_700_000_100), await store.GetCloudCopyAsync(account));

        await store.SaveCloudCopyAsync(account, new CloudCopy(13, null, 1_700_000_200), AT);
        Assert.Equal(new CloudCopy(13, 9, 1_700_000_200), await store.GetCloudCopyAsync(account));

        // The client's clock is kept as it came, whatever it says.
        await store.SaveCloudCopyAsync(account, new CloudCopy(null, null, long.MaxValue), AT);
        Assert.Equal(new CloudCopy(13, 9, long.MaxValue), await store.GetCloudCopyAsync(account));
    }

    // Every case starts from a copy at level 50 with 7 hints, stamped 2000.
    public static TheoryData<string, CloudCopy[], CloudCopy> SAVES_IN_TIME => new()
    {
        { "an older whole save", [new(11, 3, 1000)], new(50, 7, 2000) },
        { "an older level alone", [new(11, null, 1000)], new(50, 7, 2000) },
        { "older hints alone", [new(null, 3, 1000)], new(50, 7, 2000) },
        { "a save without a stamp", [new(11, 3, null)], new(50, 7, 2000) },
        { "a newer save, even at a lower level", [new(12, 6, 2001)], new(12, 6, 2001) },
        { "a lower level at the same stamp", [new(49, null, 2000)], new(50, 7, 2000) },
        { "a higher level at the same stamp", [new(51, null, 2000)], new(51, 7, 2000) },
        { "hints at the same stamp", [new(null, 2, 2000)], new(50, 2, 2000) },
        { "a level won before a later hint, arriving after it", [new(null, 6, 3000), new(51, null, 2500)], new(51, 6, 3000) },
        { "a hint used before a later level, arriving after it", [new(51, null, 3000), new(null, 6, 2500)], new(51, 6, 3000) },
        { "the same hint twice out of order", [new(null, 5, 3000), new(null, 6, 2500)], new(50, 5, 3000) },
        { "calm mode alone, newer", [new(null, null, 2001, true)], new(50, 7, 2001, true) },
        { "the first calm mode, though stamped before the copy", [new(null, null, 1000, true)], new(50, 7, 2000, true) },
        { "calm mode off, then an older on arriving after it", [new(null, null, 3000, false), new(null, null, 2500, true)], new(50, 7, 3000, false) },
        { "an older game's save after calm mode was set", [new(null, null, 2100, true), new(52, 6, 2200)], new(52, 6, 2200, true) },
    };

    /// <summary>
    /// Level, hints and calm mode are each judged by their own stamp, and the copy shows the
    /// latest. After hints stamped 3000, a level stamped 2500 is still newer than the level from
    /// 2000, so it is taken and the copy stays at 3000. At equal stamps a level can only rise, 49
    /// losing to 50 and 51 winning, while hints take the value that arrives, here 2 for 7. A first
    /// calm mode has nothing to be older than, so even stamp 1000 is taken.
    /// </summary>
    [Theory]
    [SqliteCases(nameof(SAVES_IN_TIME)), PostgresCases(nameof(SAVES_IN_TIME))]
    public async Task A_save_never_takes_a_copy_back_in_time(StoreKind kind, string what, CloudCopy[] saves, CloudCopy expected)
    {
        await using var test = await TestStore.CreateAsync(kind);
        var account = NewAccount();
        // The starting copy that the expected values in the table build on.
        await test.Store.SaveCloudCopyAsync(account, new CloudCopy(50, 7, 2000), AT);

        var held = CloudCopy.EMPTY;
        foreach (var save in saves)
        {
            // Saves go one after another because the order of arrival is what is tested. The last
            // answer is kept, as a save must return the merged copy and not just what it was sent.
            held = await test.Store.SaveCloudCopyAsync(account, save, AT);
        }

        // Uses the record's own equality so that a failure can name the case and show the copy
        // that was returned.
        Assert.True(expected == held, $"{what}: the save answered {held}");
        Assert.Equal(expected, await test.Store.GetCloudCopyAsync(account));
    }

    [Theory, SqliteData, PostgresData]
    public async Task A_copy_belongs_to_its_user_provider_and_game_together(StoreKind kind)
    {
        await using var test = await TestStore.CreateAsync(kind);
        var store = test.Store;
        var account = NewAccount();
        await store.SaveCloudCopyAsync(account, new CloudCopy(40, 1, 5), AT);

        // Each neighbour differs from the account in one part of the key. The upper-case id and
        // the trailing space would match if the database compared text loosely, and one player
        // would then see another's copy.
        AccountKey[] neighbours =
        [
            account with { AuthP = "fb" },
            account with { AppId = "another-game" },
            account with { UserId = account.UserId.ToUpperInvariant() },
            account with { UserId = account.UserId + " " },
        ];
        foreach (var other in neighbours)
        {
            Assert.Null(await store.GetCloudCopyAsync(other));
        }

        // Writing to a neighbour must create a separate copy and leave the account's own as it
        // was.
        await store.SaveCloudCopyAsync(neighbours[0], new CloudCopy(2, null, null), AT);
        Assert.Equal(new CloudCopy(40, 1, 5), await store.GetCloudCopyAsync(account));
    }

    [Theory, SqliteData, PostgresData]
    public async Task Partial_saves_that_arrive_together_all_land(StoreKind kind)
    {
        await using var test = await TestStore.CreateAsync(kind);
        // ToArray fixes the random accounts. Without it, the loop that checks them would enumerate
        // again and ask for accounts that were never saved.
        var accounts = Enumerable.Range(0, 40).Select(_ => NewAccount()).ToArray();

        // Each account gets its level and its hints from two saves racing each other.
        await Task.WhenAll(accounts.SelectMany(a => new[]
        {
            Task.Run(() => test.Store.SaveCloudCopyAsync(a, new CloudCopy(7, null, 100), AT)),
            Task.Run(() => test.Store.SaveCloudCopyAsync(a, new CloudCopy(null, 4, 100), AT)),
        }));

        foreach (var account in accounts)
        {
            Assert.Equal(new CloudCopy(7, 4, 100), await test.Store.GetCloudCopyAsync(account));
        }
    }

    [Theory, SqliteData, PostgresData]
    public async Task Migrating_again_keeps_the_data_and_servers_may_migrate_at_once(StoreKind kind)
    {
        // The schema is left out so that the stores below have to race to create it.
        await using var test = await TestStore.CreateAsync(kind, migrate: false);
        var others = Enumerable.Range(0, 4).Select(_ => test.Open()).ToArray();
        try
        {
            // Five stores migrate the same empty database at once, as servers started together
            // would, and none may fail because another got there first.
            await Task.WhenAll(others.Select(s => Task.Run(() => s.MigrateAsync())).Append(test.Store.MigrateAsync()));
            var account = NewAccount();
            await test.Store.SaveCloudCopyAsync(account, new CloudCopy(5, 6, 7), AT);

            // Migrating once more, now with data present, must change nothing. The copy is then
            // read through a different store from the one that wrote it.
            await others[0].MigrateAsync();
            Assert.Equal(new CloudCopy(5, 6, 7), await others[1].GetCloudCopyAsync(account));
            Assert.True(await others[2].IsReachableAsync());
        }
        finally
        {
            foreach (var other in others)
            {
                // Closed even when a check above fails, and before the test store they were opened
                // from is disposed.
                await other.DisposeAsync();
            }
        }
    }

    [Theory, SqliteData, PostgresData]
    public async Task A_copy_kept_before_each_member_had_its_stamp_is_not_taken_back_after_the_upgrade(StoreKind kind)
    {
        await using var test = await TestStore.CreateAsync(kind, migrate: false);
        // The first script alone builds the oldest schema, written in the dialect of the database
        // under test.
        var first = StoreSchema.Scripts(kind == StoreKind.Sqlite ? SqlDialect.SQLITE : SqlDialect.POSTGRES)[0];
        // Recording version 1 makes the migration take the first script as done and go on with the
        // second.
        await test.ExecuteAsync("CREATE TABLE schema_version (version INTEGER NOT NULL); INSERT INTO schema_version (version) VALUES (1); " + first);
        // The old copy has a single stamp, 2000, for the whole row, and no hints.
        await test.ExecuteAsync("INSERT INTO cloud_copies (usr_id, auth_p, app_id, idx, hints, last_updated_time, updated_at) VALUES ('old', 'g', 'tovalen', 50, NULL, 2000, 1)");

        await test.Store.MigrateAsync();
        var account = new AccountKey("old", "g", "tovalen");
        // The level 11 is stamped 1000 and must lose to the old 50, so the upgrade has to give the
        // level the row's stamp. The hints were empty, so 4 is taken although its stamp is older,
        // and the copy stays at 2000.
        await test.Store.SaveCloudCopyAsync(account, new CloudCopy(11, 4, 1000), AT);

        Assert.Equal(new CloudCopy(50, 4, 2000), await test.Store.GetCloudCopyAsync(account));
    }

    [Theory, SqliteData, PostgresData]
    public async Task A_copy_kept_before_calm_mode_keeps_its_members_and_takes_calm_mode_after_the_upgrade(StoreKind kind)
    {
        await using var test = await TestStore.CreateAsync(kind, migrate: false);
        var scripts = StoreSchema.Scripts(kind == StoreKind.Sqlite ? SqlDialect.SQLITE : SqlDialect.POSTGRES);
        // Builds the schema as it stood after three scripts and records those versions, so that
        // the migration starts at the fourth.
        await test.ExecuteAsync("CREATE TABLE schema_version (version INTEGER NOT NULL); INSERT INTO schema_version (version) VALUES (1), (2), (3); "
            + string.Join("\n", scripts.Take(3)));
        // In this schema the level and the hints already have stamps of their own, so the row
        // fills them in.
        await test.ExecuteAsync("INSERT INTO cloud_copies (usr_id, auth_p, app_id, idx, hints, last_updated_time, idx_time, hints_time, updated_at) VALUES ('old', 'g', 'tovalen', 50, 7, 2000, 2000, 2000, 1)");

        await test.Store.MigrateAsync();
        var account = new AccountKey("old", "g", "tovalen");
        // Calm mode is left out of the expected copy: after the upgrade it must be unset, not
        // false.
        Assert.Equal(new CloudCopy(50, 7, 2000), await test.Store.GetCloudCopyAsync(account));

        // Carries calm mode alone, so the level and hints from before the upgrade must come
        // through unchanged.
        await test.Store.SaveCloudCopyAsync(account, new CloudCopy(null, null, 2100, true), AT);
        Assert.Equal(new CloudCopy(50, 7, 2100, true), await test.Store.GetCloudCopyAsync(account));
    }

    [Theory, SqliteData, PostgresData]
    public async Task A_schema_newer_than_this_server_stops_the_start_and_is_left_alone(StoreKind kind)
    {
        await using var test = await TestStore.CreateAsync(kind);
        var account = NewAccount();
        await test.Store.SaveCloudCopyAsync(account, new CloudCopy(1, 1, 1), AT);
        // Marks the database as migrated to version 99, higher than the scripts here reach.
        await test.ExecuteAsync("INSERT INTO schema_version (version) VALUES (99)");

        // Running on would risk writing to a schema this server does not know. The error names the
        // version so that an operator can see the cause.
        var error = await Assert.ThrowsAsync<InvalidOperationException>(() => test.Store.MigrateAsync());
        Assert.Contains("99", error.Message);
        // The refused migration must leave the existing data readable and unchanged.
        Assert.Equal(new CloudCopy(1, 1, 1), await test.Store.GetCloudCopyAsync(account));
    }

    [Theory, SqliteData, PostgresData]
    public async Task A_link_is_kept_once_per_device_and_its_time_renewed(StoreKind kind)
    {
        await using var test = await TestStore.CreateAsync(kind);
        var store = test.Store;
        var hash = Guid.NewGuid().ToString("N");

        await store.SaveIdentityLinkAsync(new IdentityLinkEntry(hash, "tovalen", "", "device-1", AT));
        // Same hash, game and device as before, so the entry is renewed and its time moves on by a
        // day. The next one has another device and becomes an entry of its own, which makes two
        // from three saves.
        await store.SaveIdentityLinkAsync(new IdentityLinkEntry(hash, "tovalen", "", "device-1", AT.AddDays(1)));
        await store.SaveIdentityLinkAsync(new IdentityLinkEntry(hash, "tovalen", "", "none", AT.AddDays(2)));

        Assert.Equal(
            [new IdentityLinkEntry(hash, "tovalen", "", "device-1", AT.AddDays(1)), new IdentityLinkEntry(hash, "tovalen", "", "none", AT.AddDays(2))],
            await store.GetIdentityLinksAsync(hash));
        // Hashes are matched with regard to case, so the upper-case form finds nothing.
        Assert.Empty(await store.GetIdentityLinksAsync(hash.ToUpperInvariant()));
    }

    [Theory, SqliteData, PostgresData]
    public async Task Texts_are_kept_exactly_as_given_quotes_and_all(StoreKind kind)
    {
        await using var test = await TestStore.CreateAsync(kind);
        var store = test.Store;
        // Quotes, a statement end and a comment mark would break or change SQL that was built by
        // joining strings. The last three characters take two, three and four bytes in UTF-8, and
        // the emoji is a surrogate pair in .NET.
        var awkward = "O'Brien\"; DROP TABLE cloud_copies; -- \u00e9\u6f22\U0001F600";
        var request = new DataRequest(Guid.NewGuid(), AT, "delete", "o'brien@example.org", awkward, "fb", "ad-id", "none", awkward);

        await store.SaveDataRequestAsync(request);
        var account = new AccountKey(awkward, "g'", "tovalen");
        await store.SaveCloudCopyAsync(account, new CloudCopy(1, 2, 3), AT);

        // The whole record is compared, so the id, the time and both copies of the awkward text
        // must return unchanged.
        Assert.Equal([request], await store.GetDataRequestsAsync());
        // The same text also serves as part of a key: the copy is found again, and its table is
        // still there.
        Assert.Equal(new CloudCopy(1, 2, 3), await store.GetCloudCopyAsync(account));
    }
}
