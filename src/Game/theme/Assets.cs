namespace Theme;

/// <summary>Resources that the app cannot look right without; a missing one is a fault of the build.</summary>
public static class Assets
{
    static readonly RunValue<Font> Display = new(() => Required(App.Resources.Font, "fonts/display"));
    static readonly RunValue<Font> Body = new(() => Required(App.Resources.Font, "fonts/body"));

    public static Font DisplayFont => Display.Value;
    public static Font BodyFont => Body.Value;

    /// <summary>A picture listed or drawn under content/art.</summary>
    public static Bitmap Art(string name) => Bitmap("art/" + name);

    public static Bitmap Bitmap(string path) => Required(App.Resources.Bitmap, path);

    static T Required<T>(Func<string, T?> load, string path) =>
        load(path) ?? throw new FileNotFoundException($"The resource '{path}' is missing.");
}
