namespace Tovalen.Server.Storage;

/// <summary>
/// The store's schema, described once for both databases: its steps, oldest first. A step once shipped is
/// never changed, only followed by another; each database runs the steps its schema_version has not seen.
/// </summary>
public static class StoreSchema
{
    private static readonly SchemaColumn[] ACCOUNT =
    [
        new("usr_id", ColumnType.Text),
        new("auth_p", ColumnType.Text),
        new("app_id", ColumnType.Text),
    ];

    public static readonly SchemaTable CLOUD_COPIES = new("cloud_copies",
    [
        .. ACCOUNT,
        new("idx", ColumnType.Whole, Nullable: true),
        new("hints", ColumnType.Whole, Nullable: true),
        new("last_updated_time", ColumnType.Whole, Nullable: true),
        new("updated_at", ColumnType.Whole),
    ], ["usr_id", "auth_p", "app_id"]);

    public static readonly SchemaTable IDENTITY_LINKS = new("identity_links",
    [
        new("hashed_email", ColumnType.Text),
        new("app_name", ColumnType.Text),
        new("os", ColumnType.Text),
        new("device_id", ColumnType.Text),
        new("first_seen", ColumnType.Whole),
        new("last_seen", ColumnType.Whole),
    ], ["hashed_email", "app_name", "os", "device_id"]);

    public static readonly SchemaTable DATA_REQUESTS = new("data_requests",
    [
        new("id", ColumnType.Text),
        new("received_at", ColumnType.Whole),
        new("kind", ColumnType.Text),
        new("contact_email", ColumnType.Text),
        new("user_id", ColumnType.Text),
        new("auth_p", ColumnType.Text),
        new("ad_id", ColumnType.Text),
        new("advertising_id", ColumnType.Text),
        new("message", ColumnType.Text),
    ], ["id"]);

    /// <summary>Sign-outs' revoked identity tokens, by the token's SHA-256, until each would have expired.</summary>
    public static readonly SchemaTable REVOKED_TOKENS = new("revoked_tokens",
    [
        new("token_hash", ColumnType.Text),
        new("expires_at", ColumnType.Whole),
    ], ["token_hash"]);

    /// <summary>The stamp of the save that last set "idx" and "hints", so an older save cannot take them back.</summary>
    public static readonly SchemaColumn IDX_TIME = new("idx_time", ColumnType.Whole, Nullable: true);

    public static readonly SchemaColumn HINTS_TIME = new("hints_time", ColumnType.Whole, Nullable: true);

    /// <summary>Sign-ins waiting for their code, under the code's SHA-256; a node that did not hand one out can redeem it.</summary>
    public static readonly SchemaTable AUTHORIZATION_CODES = new("authorization_codes",
    [
        new("code_hash", ColumnType.Text),
        new("client_id", ColumnType.Text),
        new("redirect_uri", ColumnType.Text),
        new("code_challenge", ColumnType.Text),
        new("provider", ColumnType.Text),
        new("user_id", ColumnType.Text),
        new("email", ColumnType.Text),
        new("expires_at_ms", ColumnType.Whole),
    ], ["code_hash"]);

    /// <summary>The packs made so far, for every node: a row is written with the last of its chunks, so a row means a whole pack.</summary>
    public static readonly SchemaTable LEVEL_PACKS = new("level_packs",
    [
        new("pack_key", ColumnType.Text),
        new("size", ColumnType.Whole),
        new("sha256", ColumnType.Text),
        new("made_at", ColumnType.Whole),
    ], ["pack_key"]);

    public static readonly SchemaTable LEVEL_PACK_CHUNKS = new("level_pack_chunks",
    [
        new("pack_key", ColumnType.Text),
        new("seq", ColumnType.Whole),
        new("bytes", ColumnType.Bytes),
    ], ["pack_key", "seq"]);

    /// <summary>Calm mode, 1 or 0 (null until a game that knows it saves), and the stamp of the save that set it.</summary>
    public static readonly SchemaColumn CALM = new("calm", ColumnType.Whole, Nullable: true);

    public static readonly SchemaColumn CALM_TIME = new("calm_time", ColumnType.Whole, Nullable: true);

    /// <summary>
    /// The development provider's signing keys, each sealed under a key every node derives from its settings, so
    /// all nodes publish and sign with the same set and a copy of the table signs nothing.
    /// </summary>
    public static readonly SchemaTable SIGNING_KEYS = new("signing_keys",
    [
        new("key_id", ColumnType.Text),
        new("sealed_key", ColumnType.Bytes),
        new("created_at_ms", ColumnType.Whole),
    ], ["key_id"]);

    /// <summary>The nonce a sign-in asked its identity token to carry (null before codes had one).</summary>
    public static readonly SchemaColumn NONCE = new("nonce", ColumnType.Text, Nullable: true);

    public static readonly IReadOnlyList<IReadOnlyList<SchemaChange>> STEPS =
    [
        [new CreateTable(CLOUD_COPIES), new CreateTable(IDENTITY_LINKS), new CreateTable(DATA_REQUESTS)],
        [
            new AddColumn(CLOUD_COPIES.Name, IDX_TIME),
            new AddColumn(CLOUD_COPIES.Name, HINTS_TIME),
            // A copy saved before each member had its own stamp: both members date from the copy's stamp.
            new RunStatement("""
                UPDATE cloud_copies SET
                    idx_time = CASE WHEN idx IS NULL THEN NULL ELSE last_updated_time END,
                    hints_time = CASE WHEN hints IS NULL THEN NULL ELSE last_updated_time END
                """),
        ],
        [new CreateTable(REVOKED_TOKENS)],
        [new CreateTable(AUTHORIZATION_CODES), new CreateTable(LEVEL_PACKS), new CreateTable(LEVEL_PACK_CHUNKS)],
        [new AddColumn(CLOUD_COPIES.Name, CALM), new AddColumn(CLOUD_COPIES.Name, CALM_TIME)],
        [new CreateTable(SIGNING_KEYS), new AddColumn(AUTHORIZATION_CODES.Name, NONCE)],
    ];

    /// <summary>Each step as one script for the database.</summary>
    public static IReadOnlyList<string> Scripts(SqlDialect dialect)
        => [.. STEPS.Select(step => string.Join(";\n", step.Select(change => change.ToSql(dialect))) + ";")];
}
