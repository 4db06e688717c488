using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>The addresses, identifiers and variant records that ship in "appsettings.json".</summary>
public sealed partial record AppSettings
{
    static readonly RunValue<AppSettings> OfThisRun = new(Load);

    public static AppSettings Current { get => OfThisRun.Value; set => OfThisRun.Value = value; }

    /// <summary>What the store knows this app by.</summary>
    public required string PackageIdentifier { get; init; }

    /// <summary>Followed by a package identifier, this is the address of that app's page in the store.</summary>
    public required string StorePageBase { get; init; }

    /// <summary>This app's page on a platform without that store.</summary>
    public required string StorePage { get; init; }

    /// <summary>The index of the variant that holds until a remote value names another.</summary>
    public required int InitialVariant { get; init; }

    public required GameConfiguration[] Variants { get; init; }

    static AppSettings Load()
    {
        using var file = File.OpenRead(Path.Combine(AppContext.BaseDirectory, "appsettings.json"));
        return JsonSerializer.Deserialize(file, Format.Default.AppSettings) ?? throw new JsonException("The settings are empty.");
    }

    // Generated at build time, which spares every launch the cost of reflection.
    [JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true, UseStringEnumConverter = true)]
    [JsonSerializable(typeof(AppSettings))]
    sealed partial class Format : JsonSerializerContext;
}
