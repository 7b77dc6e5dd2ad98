using System.Text.Json;

namespace Mosswyn.Platform;

/// <summary>The hosts and ids of <c>settings.json</c>. A host is a scheme and a name, without a closing slash.</summary>
public sealed record AppSettings
{
    public required string ProductName { get; init; }
    public required string Version { get; init; }

    public required string ContentHost { get; init => field = value.TrimEnd('/'); }

    /// <summary>The page that shows whether the device is online. In the file it may be a path on the content host.</summary>
    public required string ProbeUrl { get => field.StartsWith('/') ? ContentHost + field : field; init; }

    /// <summary>Left empty in the file, it is the content host.</summary>
    public required string RemoteDocumentHost { get => field == "" ? ContentHost : field; init => field = value.TrimEnd('/'); }

    /// <summary>What links into the app start with.</summary>
    public required string LinkHost { get; init => field = value.TrimEnd('/'); }

    /// <summary>The maker's site, which has the terms and the privacy policy.</summary>
    public required string WebHost { get; init => field = value.TrimEnd('/'); }

    public required string StoreHost { get; init => field = value.TrimEnd('/'); }
    public required string PackageId { get; init; }
    public required string DeveloperPageUrl { get; init; }
    public required string AndroidStoreUrl { get; init; }
    public required string IosStoreUrl { get; init; }

    /// <summary>Followed by a page's id, it is the address of that page.</summary>
    public required string SocialPagePrefix { get; init; }

    public required string BannerUnitId { get; init; }
    public required string InterstitialUnitId { get; init; }
    public required string RewardedUnitId { get; init; }
    public required IReadOnlyList<string> AdvertTestDevices { get; init; }

    /// <summary>Changing it makes the enciphered settings of existing players unreadable.</summary>
    public required int CipherSalt { get; init; }

    public const string NotAHost = "is not the http or https address of a host, such as http://localhost:8000";

    /// <summary>
    /// Whether an address can be followed by the paths of the files on it: one with a query or a fragment would make every
    /// path a part of that.
    /// </summary>
    public static bool IsHost(string address) => Fetcher.IsWebAddress(address) && address.IndexOfAny(['?', '#']) < 0;

    /// <exception cref="InvalidDataException">With a message for whoever edited the file.</exception>
    public static AppSettings Load(string path)
    {
        try
        {
            var settings = JsonSerializer.Deserialize(File.ReadAllText(path), AppSettingsJson.Default.AppSettings)
                ?? throw new JsonException("It holds no settings.");
            if (new[] { settings.ContentHost, settings.RemoteDocumentHost }.FirstOrDefault(host => !IsHost(host)) is { } wrongHost)
                throw new JsonException($"\"{wrongHost}\" {NotAHost}.");
            return !Fetcher.IsWebAddress(settings.ProbeUrl)
                ? throw new JsonException($"\"{settings.ProbeUrl}\" is not an http or https address.")
                : settings;
        }
        catch (Exception error) when (error is JsonException || Files.IsFileError(error))
        {
            throw new InvalidDataException($"The settings in {path} cannot be used. {error.Message}", error);
        }
    }
}
