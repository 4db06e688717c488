using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

/// <summary>
/// The addresses, identifiers and variant records that ship in "appsettings.json". The copy beside the executable may be
/// edited; whatever in it cannot be used gives way, field by field, to the values built into the app.
/// </summary>
public sealed partial record AppSettings
{
    public const string FileName = "appsettings.json";
    const int MaxBytes = 1024 * 1024;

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

    /// <summary>The values built into the app, the same as the file that ships beside it.</summary>
    public static AppSettings Shipped => FromJson(ShippedJson()) ?? throw new InvalidDataException("The built-in settings are damaged.");

    /// <summary>
    /// The settings of <paramref name="file"/> (null when there is none), each field that is missing or cannot be used
    /// taken from the built-in ones. Anything that fell back is told in one line to <paramref name="report"/>.
    /// </summary>
    public static AppSettings Read(byte[]? file, Action<string> report)
    {
        var shipped = ShippedJson();
        if (file is null)
        {
            report($"{FileName} is missing or cannot be read: the built-in settings are used.");
            return FromJson(shipped)!;
        }
        if (ParseObject(file) is not { } given)
        {
            report($"{FileName} is not a settings file: the built-in settings are used.");
            return FromJson(shipped)!;
        }

        var merged = (JsonObject)shipped.DeepClone();
        var fellBack = new List<string>();
        foreach (var (name, _) in shipped)
        {
            var value = given.FirstOrDefault(field => string.Equals(field.Key, name, StringComparison.OrdinalIgnoreCase)).Value;
            var trial = (JsonObject)merged.DeepClone();
            trial[name] = value?.DeepClone();
            if (value is not null && FromJson(trial) is not null)
                merged = trial;
            else
                fellBack.Add(name);
        }
        if (fellBack.Count > 0)
            report($"{FileName}: the built-in value is used for {string.Join(", ", fellBack)}, which the file lacks or gives in a form that cannot be used.");
        return FromJson(merged)!;
    }

    static AppSettings Load()
    {
        byte[]? file;
        try
        {
            var path = Path.Combine(AppContext.BaseDirectory, FileName);
            // Far more than any settings file: read no further than its size.
            file = new FileInfo(path).Length <= MaxBytes ? File.ReadAllBytes(path) : [];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            file = null;
        }
        return Read(file, App.Errors.Report);
    }

    static JsonObject ShippedJson()
    {
        using var stream = typeof(AppSettings).Assembly.GetManifestResourceStream("shipped-" + FileName)!;
        return (JsonObject)JsonNode.Parse(stream)!;
    }

    static JsonObject? ParseObject(byte[] bytes)
    {
        try
        {
            // Read as a stream, which accepts the byte-order mark that some editors add.
            return JsonNode.Parse(new MemoryStream(bytes)) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Null unless every field is present and usable.</summary>
    static AppSettings? FromJson(JsonObject json)
    {
        try
        {
            var settings = json.Deserialize(Format.Default.AppSettings);
            return settings is not null && settings.IsUsable() ? settings : null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or NotSupportedException)
        {
            return null;
        }
    }

    bool IsUsable() =>
        new[] { PackageIdentifier, StorePageBase, StorePage, PrivacyPolicyPage, TermsOfUsePage, VideoChannel, CommunityPage, PicturePage, FeedbackAddress }
            .All(text => text is not null)
        && new[] { BannerUnits, InterstitialUnits, AdTestDevices, ConsentTestDevices }.All(list => list is not null && list.All(item => item is not null))
        && Variants is { Length: > 0 }
        && Variants.All(variant => variant?.CurrentConfigId is not null && Enum.IsDefined(variant.configurationType));

    // Generated at build time, which spares every launch the cost of reflection.
    [JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true, UseStringEnumConverter = true)]
    [JsonSerializable(typeof(AppSettings))]
    sealed partial class Format : JsonSerializerContext;
}
