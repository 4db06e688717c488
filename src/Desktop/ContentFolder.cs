namespace Desktop;

static class ContentFolder
{
    /// <summary>Beside a published executable, or in the "artifacts" folder that holds a built one.</summary>
    public static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "resources"))) return content;
        }
        throw new MissingContentException();
    }
}
