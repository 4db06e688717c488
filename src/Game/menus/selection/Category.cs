/// <summary>How a category of pictures is shown and spoken.</summary>
/// <param name="Name">The title, and the name in analytics.</param>
/// <param name="Art">A picture from content/art.</param>
/// <param name="Word">Names its clip under voices/categories and, in a colouring book, its folder of thumbnails.</param>
public sealed record Category(string Name, string Art, string Word)
{
    /// <summary>The folder of its pages in the resources.</summary>
    public string Folder { get; init; } = "";

    public AudioClip? Voice => App.Resources.Clip("voices/categories/" + Word);

    /// <summary>The resource path of a page, which also identifies the child's work on it.</summary>
    /// <param name="category">Counts from 0.</param>
    /// <param name="picture">Counts from 1.</param>
    public string PagePath(string gameFolder, int category, int picture) => $"{gameFolder}/{Folder}/Selection{category + 1}_{picture}";
}
