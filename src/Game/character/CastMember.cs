using System.Text.Json;
using Platform.Skeletons;

namespace colvarra;

/// <summary>One character of the cast: where its drawing lies in the resources, and where the child's work on it is kept.</summary>
/// <param name="Path">"Category/Name", as the cast list gives it.</param>
/// <param name="Store">Where the child's work on it is kept; the run's data folder when none is handed in.</param>
public sealed record CastMember(string Path, FileStore? Store = null)
{
    const string Folder = "characters/";

    /// <summary>The first folder of every character's saved work, for the boys' and the girls' game alike.</summary>
    public const string GameFolder = "MagicGame";

    static readonly RunValue<Dictionary<string, CharacterSheet>> Sheets = new(() => []);

    static readonly RunValue<SkeletonLibrary> Skeletons = new(() => new SkeletonLibrary(Required));

    public string Category => Path[..Path.IndexOf('/')];

    public string Name => Path[(Path.IndexOf('/') + 1)..];

    /// <summary>Where the child's painted parts of this character are kept in the data folder.</summary>
    public string SaveFolder => $"{GameFolder}/{Category}/{Name}";

    /// <summary>The store that keeps the child's work on it.</summary>
    public FileStore Files => Store ?? App.Data;

    public CharacterSheet Sheet => Sheets.Value.TryGetValue(Path, out var known) ? known : Sheets.Value[Path] = Read<CharacterSheet>("character.json");

    /// <summary>Read once and shared by every figure of the character, each of which paints on a skin of its own.</summary>
    public SkeletonData Skeleton() => Skeletons.Value[SkeletonPath];

    /// <summary>Has the character's skeleton parsed on another thread, for a figure soon to be made.</summary>
    public void ReadAhead() => Skeletons.Value.ReadAhead(SkeletonPath);

    /// <summary>Reads the character's skeleton again, as stored, for the figures made from now on.</summary>
    public SkeletonData ReloadSkeleton() => Skeletons.Value.Reload(SkeletonPath);

    string SkeletonPath => $"{Folder}{Path}/skeleton.json";

    /// <summary>A picture that lies beside the skeleton: a part, or the ink.</summary>
    public Bitmap Picture(string name) => Assets.Bitmap($"{Folder}{Path}/{name}");

    /// <summary>Every character, in the order of the cast list.</summary>
    public static IReadOnlyList<CastMember> All =>
        [.. JsonSerializer.Deserialize<string[]>(Required(Folder + "cast.json"))!.Select(path => new CastMember(path))];

    T Read<T>(string file) => JsonSerializer.Deserialize<T>(Bytes(file), SkeletonData.Format)
        ?? throw new JsonException($"{Path}/{file} is empty.");

    byte[] Bytes(string file) => Required($"{Folder}{Path}/{file}");

    static byte[] Required(string path) =>
        App.Resources.Bytes(path) ?? throw new FileNotFoundException($"The resource '{path}' is missing.");
}
