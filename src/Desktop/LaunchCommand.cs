/*
 * Turns the command line into a LaunchOptions and hands it to the launch function, whose result
 * Run returns. ParseFolder and ParseSize check their values while the line is parsed, and an error
 * added there keeps launch from being called. An option left out reaches launch as null, or as
 * false for --software.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Desktop.Windowing;

namespace Desktop;

/// <summary>Reads the command line. A mistake in it is explained on standard error and gives a non-zero exit.</summary>
internal static class LaunchCommand
{
    private const int LargestSide = 8192;

    public static int Run(string[] arguments, IEnumerable<string> sceneNames, Func<LaunchOptions, int> launch)
    {
        var data = new Option<string>("--data")
        {
            HelpName = "DIR",
            Description = "Keep saved work, the cache and the gallery in this folder.",
            CustomParser = ParseFolder,
        };
        var size = new Option<WindowSize?>("--size")
        {
            HelpName = "WxH",
            Description = "The size of the window, such as 1280x720.",
            CustomParser = ParseSize,
        };
        var software = new Option<bool>("--software") { Description = "Draw with the processor instead of OpenGL." };
        var scene = new Option<string>("--scene") { HelpName = "NAME", Description = "After start-up, go to this scene." };
        // Another name is a parse error, so launch gets either one of sceneNames or null.
        scene.AcceptOnlyFromAmong([.. sceneNames]);

        var command = new RootCommand("Drawing and colouring for young children.") { data, size, software, scene };
        // RootCommand adds a version option by itself; Single throws unless there is exactly one
        // to remove.
        command.Options.Remove(command.Options.OfType<VersionOption>().Single());
        command.SetAction(given =>
            launch(new LaunchOptions(given.GetValue(data), given.GetValue(size), given.GetValue(software), given.GetValue(scene))));
        // The window has to stay on the main thread, so the action is run synchronously.
        return command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null }).Invoke();
    }

    private static string ParseFolder(ArgumentResult given)
    {
        var folder = given.Tokens[0].Value;
        // A folder that does not exist yet is accepted; an existing file is not, nor is a word
        // that looks like another option.
        if (folder.Length == 0 || folder.StartsWith("--", StringComparison.Ordinal) || File.Exists(folder))
            given.AddError($"--data needs a folder, not '{folder}'.");
        return folder;
    }

    private static WindowSize? ParseSize(ArgumentResult given)
    {
        var text = given.Tokens[0].Value;
        var (leastWidth, leastHeight) = AppWindow.MinimumSize;
        // "1280x720" splits into two numbers and passes. "1280X720" gives one part and
        // "1280x720x2" three, so both fail, and "300x300" is below the least width of 400.
        if (text.Split('x') is [var across, var down]
            && int.TryParse(across, out var width) && width >= leastWidth && width <= LargestSide
            && int.TryParse(down, out var height) && height >= leastHeight && height <= LargestSide)
            return new WindowSize(width, height);
        given.AddError($"--size needs a size from {leastWidth}x{leastHeight} to {LargestSide}x{LargestSide}, not '{text}'.");
        return null;
    }
}
