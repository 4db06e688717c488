/*
 * Crosses each entry of Kinds with each Damage. A case copies the shared saved folder into a new
 * app, spoils one file there before launch, opens the scene that reads it, runs that kind's own
 * check, then goes home and quits. Only after quitting are the bytes on disk compared with the
 * saved folder, which the cases read but never write to.
 */
using colvarra;
using StencilGame;

namespace Game.Tests.Robustness;

/// <summary>
/// Each kind of file that the app reads back from its data folder, made empty, cut short, random or too large: the app
/// starts, falls back, plays on, and every other picture keeps its bytes.
/// </summary>
public sealed class DamagedFileTests(SavedFolder saved) : IClassFixture<SavedFolder>
{
    /// <summary>
    /// Cases lists the members by itself, so a new one is tried on each kind at once; without an
    /// arm of its own in Spoil it would be treated as Oversized.
    /// </summary>
    public enum Damage { Empty, CutShort, Random, OtherKind, Oversized }

    /// <summary>A file of the saved folder, and what opens it.</summary>
    sealed record Kind(string Name, Func<SavedFolder, string> File, Action<TestApp> Visit, Action<TestApp, string>? FallsBack = null);

    const string PageFiles = SavedFolder.Page;

    /// <summary>
    /// Names must be unique, since the test finds its kind by name with Single. A kind without
    /// FallsBack gets only the checks that all kinds share.
    /// </summary>
    static readonly Kind[] Kinds =
    [
        new("preferences", _ => Preferences.FileName, OpenPage, (app, file) => Assert.True(File.Exists(file + ".unreadable"))),
        new("remote configuration", _ => RemoteConfigurationFile.FileName, OpenPage),
        new("consent", _ => ConsentFile.FileName, OpenPage),
        new("a page's layer", _ => $"{PageFiles}/changes.raw", OpenPage, (app, file) =>
        {
            // Two things are asked of a bad layer: the file is kept under another name, and the
            // page opens with a blank layer rather than with half-read paint.
            Assert.True(File.Exists(file + ".unreadable"));
            Assert.True(IsBlank(app.Canvas.Layer));
        }),
        new("a page's icon", _ => $"{PageFiles}/icon.png", OpenPage),
        new("a page's glitter", _ => $"{SavedFolder.GlitterPage}/glitter.raw", OpenGlitter, SetAside),
        new("a neon picture", folder => folder.Files.Single(file => file.StartsWith("NeonPaint", StringComparison.Ordinal)), OpenNeon, SetAside),
        new("a character's part", folder => folder.CharacterPart, OpenCharacter, (app, file) =>
        {
            SetAside(app, file);
            // Worn from its picture until the part is painted again.
            Assert.NotNull(PartFiles.ReadWorn(app.Find<ColvarraManager>().Member, Path.GetFileNameWithoutExtension(file)));
        }),
        new("a character's part picture", folder => Path.ChangeExtension(folder.CharacterPart, ".png"), OpenCharacter),
        new("a finished stencil", _ => SprayManager.PictureFile(0, 0), app => app.GoTo("StencilSelection").PastRating(), (app, _) =>
            Assert.False(app.Runtime.Scenes.FindAll<ImageContainer>().Single(tile => (tile.ListIndex, tile.ImageIndex) == (0, 0)).ShowsFinished)),
    ];

    /// <summary>
    /// Rows carry the name and not the Kind itself, which is private and holds delegates.
    /// </summary>
    public static TheoryData<string, Damage> Cases()
    {
        var cases = new TheoryData<string, Damage>();
        foreach (var kind in Kinds)
        {
            foreach (var damage in Enum.GetValues<Damage>()) cases.Add(kind.Name, damage);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_file_falls_back_and_leaves_every_other_picture_alone(string name, Damage damage)
    {
        var kind = Kinds.Single(kind => kind.Name == name);
        var damaged = kind.File(saved);
        using var app = new TestApp();
        saved.CopyTo(app.Folder);
        var file = app.PathOf(damaged);
        // Picks bytes of the opposite sort: a damaged .png, or a file without an extension, gets
        // the preferences file, and anything else gets a page's icon.
        var other = Path.Combine(saved.Folder, Path.GetExtension(damaged) is ".png" or "" ? Preferences.FileName : $"{SavedFolder.Page}/icon.png");
        var bytes = Spoil(File.ReadAllBytes(file), damage, File.ReadAllBytes(other));
        // Written before Launch, so that files read during start-up are met in their damaged state
        // too.
        File.WriteAllBytes(file, bytes);

        app.Launch();
        AcceptIfAsked(app.Settle());
        kind.Visit(app);
        // Runs while the visited scene is still open, because some checks look at its canvas, its
        // manager or its tiles.
        kind.FallsBack?.Invoke(app, file);
        app.Tap("Home").Settle();
        app.Quit();

        // Saying nothing is accepted, but if there is error text it has to contain the damaged
        // file's name.
        Assert.True(app.Errors == "" || app.Errors.Contains(Path.GetFileName(damaged), StringComparison.Ordinal), app.Errors);
        // The damaged bytes must outlive the run, either set aside as .unreadable or still in
        // place, so the app may not write over a file it could not read.
        Assert.Equal(bytes, File.ReadAllBytes(File.Exists(file + ".unreadable") ? file + ".unreadable" : file));
        // Pictures in the damaged file's own folder are left out: with changes.raw damaged, the
        // icon.png beside it is not compared.
        var others = saved.Files.Where(other => IsPicture(other) && Path.GetDirectoryName(other) != Path.GetDirectoryName(damaged));
        Assert.All(others, other => Assert.Equal(File.ReadAllBytes(Path.Combine(saved.Folder, other)), File.ReadAllBytes(app.PathOf(other))));
    }

    /// <summary>
    /// Sizes by example: a file of 300 bytes is cut to 150, or replaced by 164 random ones (300 / 3
    /// + 64). Oversized pads with zeros to one byte over FileStore.DefaultMaxBytes, so the whole
    /// file must not be longer than that itself.
    /// </summary>
    static byte[] Spoil(byte[] whole, Damage damage, byte[] otherKind) => damage switch
    {
        Damage.Empty => [],
        // A whole file of another kind: a picture where text is kept, text where a picture is.
        Damage.OtherKind => otherKind,
        Damage.CutShort => whole[..(whole.Length / 2)],
        // Of another length: random bytes just as long as a raw layer are a picture of noise, and load as one.
        Damage.Random => RandomBytes(whole.Length / 3 + 64),
        // The whole file, then more than any reader takes.
        _ => [.. whole, .. new byte[FileStore.DefaultMaxBytes + 1 - whole.Length]],
    };

    /// <summary>
    /// The length is also the seed, so a given file gets the same noise in each run and a failure
    /// can be repeated.
    /// </summary>
    static byte[] RandomBytes(int length)
    {
        var bytes = new byte[length];
        new Random(length).NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// Blank means that no pixel differs from the first, whatever its colour. The layer must have
    /// at least one pixel.
    /// </summary>
    static bool IsBlank(Dabrimo.Canvas.Layers.PaintLayer layer)
    {
        var pixels = layer.Pixels;
        return pixels.IndexOfAnyExcept(pixels[0]) < 0;
    }

    static bool IsPicture(string file) => Path.GetExtension(file) is ".png" or ".raw" or ".dat";

    /// <summary>
    /// Taps Accept and then Agree, each only if it is there, so the same path serves a launch that
    /// asks for consent and one that does not. It must end on a main menu, from where the visits
    /// set out.
    /// </summary>
    static void AcceptIfAsked(TestApp app)
    {
        app.Wait(1);
        foreach (var button in new[] { "Accept", "Agree" })
        {
            if (app.FindAll(button).Any()) app.Tap(button).Wait(1);
        }
        app.Settle();
        Assert.True(Monkey.IsMainMenu(app.Scene), app.Scene);
    }

    static void SetAside(TestApp app, string file) => Assert.True(File.Exists(file + ".unreadable"), "not set aside");

    static void OpenNeon(TestApp app)
    {
        app.GoTo("NeonSelection").PastRating().TurnTo(0);
        app.TapTile(app.NeonTile(1, 1)).WaitForScene("Neon_Paint").Wait(1.5f).PastAd();
    }

    static void OpenPage(TestApp app) => app.OpenPicture(GameName.GirlsColoring, 1, 1);

    static void OpenGlitter(TestApp app) => app.OpenPicture(GameName.GlitterPaint, 1, 1);

    static void OpenCharacter(TestApp app) =>
        app.GoTo("Selection Scene").PastRating().Tap(app.Runtime.Scenes.FindAll<CharacterSelection>().First().Owner).WaitForScene(CharacterSelection.PaintScene);
}
