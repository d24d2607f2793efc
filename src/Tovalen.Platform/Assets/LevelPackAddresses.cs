namespace Tovalen.Platform.Assets;

/// <summary>
/// Where the content server keeps the level packs, under its base address (CONTENT_SERVER_BASE_URL):
/// "Addressables-v007/custom-meta.json" the catalogue, "Addressables-v007/packs/KEY.json" a pack's size and
/// SHA-256, "Addressables-v007/packs/KEY.zip" the pack.
/// </summary>
public static class LevelPackAddresses
{
    public const string FOLDER_NAME = "Addressables-v007";
    public const string CATALOGUE_FILE_NAME = "custom-meta.json";

    public static Uri CatalogueUnder(string contentServerBaseUrl) => Under(contentServerBaseUrl, FOLDER_NAME + "/" + CATALOGUE_FILE_NAME);

    /// <summary>The size query of a pack; the key is a checked <see cref="PackKey"/>, so nothing in it changes the path.</summary>
    public static Uri InfoUnder(string contentServerBaseUrl, PackKey key) => Under(contentServerBaseUrl, FOLDER_NAME + "/packs/" + key.Text + ".json");

    public static Uri ZipUnder(string contentServerBaseUrl, PackKey key) => Under(contentServerBaseUrl, FOLDER_NAME + "/packs/" + key.Text + ".zip");

    private static Uri Under(string baseUrl, string relative)
        => new(new Uri(baseUrl.EndsWith('/') ? baseUrl : baseUrl + "/", UriKind.Absolute), relative);
}
