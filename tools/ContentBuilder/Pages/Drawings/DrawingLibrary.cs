using System.Xml;
using System.Xml.Linq;
using MivelPaint.ContentBuilder.Building;
using MivelPaint.ContentBuilder.Graphics;
using MivelPaint.ContentBuilder.Kits;
using MivelPaint.ContentBuilder.Pages.Recipes;

namespace MivelPaint.ContentBuilder.Pages.Drawings;

/// <summary>
/// Finds what a recipe names. A drawing is our own file below content/drawings (for a kit, "kits/" may be left out)
/// or else clip art; "flat:" insists on clip art. Any file of our own can be a kit: "meadow+fence".
/// </summary>
public sealed class DrawingLibrary(Workspace workspace)
{
    private const string DrawingFolder = "content/drawings";
    private const string SettingFolder = "content/settings";

    /// <summary>Holds the definitions that every setting can use.</summary>
    private const string SharedScenery = $"{SettingFolder}/shared.svg";

    private readonly ClipArt clipArt = new(workspace);
    private readonly HashSet<string> files =
        [.. workspace.Files(DrawingFolder, "*.svg"), .. workspace.Files(SettingFolder, "*.svg")];

    public Drawing Drawing(string name, SourceLine origin) => DrawingFile(name) is { } file
        ? new Drawing(Assemble(Parse(file), name, origin), isClipArt: false, origin)
        : new Drawing(clipArt.Svg(name.Replace("flat:", ""), origin), isClipArt: true, origin);

    public Setting Setting(string name, SourceLine origin)
    {
        var root = Parse(SettingFile(name, origin));
        root.AddFirst(Parse(SharedScenery).Elements());
        return new Setting(Assemble(root, name, origin), origin);
    }

    /// <summary>Covers every source that a page is drawn from.</summary>
    public Fingerprint SourcesOf(PageRecipe page) => Fingerprint.Of(page.Drawings
        .Select(drawing => DrawingFile(drawing.Name))
        .Append(SettingFile(page.Setting.Name, page.Line)).Append(SharedScenery)
        .Select(file => (file is null ? clipArt.Version : workspace.Hash(file)).Hash));

    private string? DrawingFile(string name) => Find(DrawingFolder, name) ?? Find($"{DrawingFolder}/kits", name);

    private string SettingFile(string name, SourceLine origin) =>
        Find(SettingFolder, name) ?? throw origin.Error($"unknown setting '{name}'");

    private string? Find(string folder, string name) =>
        files.TryGetValue($"{folder}/{name.Split(Kit.Separator)[0]}.svg", out var file) ? file : null;

    private static string Assemble(XElement kit, string name, SourceLine origin)
    {
        try
        {
            return Kit.Assemble(kit.ToString(), name.Split(Kit.Separator)[1..]);
        }
        catch (KeyNotFoundException fault)
        {
            throw origin.Error($"'{name}': {fault.Message}", fault);
        }
    }

    private XElement Parse(string file)
    {
        try
        {
            return XElement.Parse(workspace.Text(file));
        }
        catch (XmlException fault)
        {
            throw new SourceLine(file, fault.LineNumber).Error(fault.Message, fault);
        }
    }
}
