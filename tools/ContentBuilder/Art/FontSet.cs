/*
 * Plans two jobs that copy font files from the installed node package to fixed names in the
 * resources.
 */
using MivelPaint.ContentBuilder.Building;

namespace MivelPaint.ContentBuilder.Art;

/// <summary>The two weights of the game's font.</summary>
public sealed class FontSet : IContentSet
{
    public IEnumerable<Job> Plan(Workspace workspace) =>
        [Copy(workspace, "600SemiBold", "display"), Copy(workspace, "500Medium", "body")];

    public static string SourceOf(string weight) =>
        $"content/node_modules/@expo-google-fonts/fredoka/{weight}/Fredoka_{weight}.ttf";

    /// <summary>
    /// The bytes go through unchanged, so the source file's hash alone serves as the fingerprint,
    /// without any code hash.
    /// </summary>
    private static Job Copy(Workspace workspace, string weight, string name)
    {
        var file = SourceOf(weight);
        return new Job(new SourceLine(file), workspace.Hash(file), $"resources/fonts/{name}.ttf", () => workspace.Bytes(file));
    }
}
