/*
 * Defines the subcommand that turns its subjects into pages, has them drawn as one picture and
 * writes that to the given file. Subjects of both kinds can be mixed and appear in the order
 * given. The file is written last, so a faulty recipe or drawing leaves an existing picture
 * untouched.
 */
using System.CommandLine;
using MivelPaint.ContentBuilder.Building;
using MivelPaint.ContentBuilder.Pages.Recipes;

namespace MivelPaint.ContentBuilder.Sheets;

public static class SheetCommand
{
    public static Command Create()
    {
        var picture = new Argument<FileInfo>("picture") { Description = "The PNG file to write" };
        var subjects = new Argument<string[]>("subjects")
        {
            Description = "Recipe files (.txt) or names of drawings",
            Arity = ArgumentArity.OneOrMore,
        };
        var color = new Option<bool>("--colour") { Description = "Colour every region in" };
        var command = new Command("sheet", "Draws a contact sheet, without building anything") { picture, subjects, color };
        command.SetAction(arguments =>
        {
            var workspace = Workspace.Around(Environment.CurrentDirectory);
            var pages = arguments.GetRequiredValue(subjects).SelectMany(subject => PagesOf(subject, workspace)).ToList();
            var sheet = ContactSheet.Draw(workspace, pages, arguments.GetValue(color));
            File.WriteAllBytes(arguments.GetRequiredValue(picture).FullName, sheet);
        });
        return command;
    }

    /// <summary>
    /// A name becomes a page of its own: "cat" reads as "none cat", with "none" as the setting and
    /// the cat as the hero. It goes through the recipe syntax, so "cat~" is mirrored. It has no
    /// paths or atlas entry because nothing is published. The extension is compared with its case,
    /// so ".TXT" counts as a name.
    /// </summary>
    private static IEnumerable<PageRecipe> PagesOf(string subject, Workspace workspace) => Path.GetExtension(subject) == ".txt"
        ? RecipeFile.Read(workspace.Lines(Path.GetFullPath(subject)))
        : [new PageRecipe(new SourceLine(subject, Text: $"none {subject}"), RecipeFile.Square, [], null)];
}
