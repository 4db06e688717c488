// The template: which clip plays which role.
public partial class SoundManager
{
    /// <summary>
    /// Also the end of the last range in DanceRanges, which starts at 26, so the count must stay
    /// above 26. StartMagicDanceMusic indexes DanceSound with the numbers drawn from those ranges.
    /// </summary>
    const int DanceTrackCount = 40;

    /// <summary>
    /// PlayBackGroundMusic searches these by part of the track's name and takes the last match, so
    /// names and order both matter. The older player starts with the first entry.
    /// </summary>
    public AudioClip?[] BackGroundSound { get; set; } = [Clip("music/meadow"), Clip("music/music-box"), Clip("music/parade")];
    /// <summary>
    /// Two clips fill all 40 places by turns: even indexes hold "music/dance" and odd ones
    /// "music/hop". Index 13, where the second dance's range begins, is therefore "music/hop".
    /// </summary>
    public AudioClip?[] DanceSound { get; set; } = InTurn(DanceTrackCount, Clip("music/dance"), Clip("music/hop"));
    /// <summary>
    /// PlayClickSound leaves the last entry out of its draw, so of these three clips the first two
    /// are heard from there.
    /// </summary>
    public AudioClip?[] ButtonClick { get; set; } = Numbered("sounds/click-", 3);
    public AudioClip?[] ClickParticle { get; set; } = Numbered("sounds/swap-", 2);
    public AudioClip?[] LetsDanceSound { get; set; } = Numbered("voices/dance/", 2);
    public AudioClip?[] AppreciatedSound { get; set; } = Numbered("voices/praise/", 10);

    public AudioClip? ColorButton { get; set; } = Clip("sounds/color");
    public AudioClip? MainColor { get; set; } = Clip("sounds/tool");
    public AudioClip? Captur { get; set; } = Clip("sounds/capture");
    public AudioClip? ClearScreen { get; set; } = Clip("sounds/clear");
    public AudioClip? ReDo { get; set; } = Clip("sounds/redo");
    public AudioClip? UnDo { get; set; } = Clip("sounds/undo");
    public AudioClip? PopUpOpen { get; set; } = Clip("sounds/popup-open");
    public AudioClip? PopUpClose { get; set; } = Clip("sounds/popup-close");
    public AudioClip? LevelComplete { get; set; } = Clip("sounds/level-complete");
    public AudioClip? ShapeComplete { get; set; } = Clip("sounds/shape-complete");
    public AudioClip? PageFlip { get; set; } = Clip("sounds/page-flip");
    public AudioClip? GlobeSwap { get; set; } = Clip("sounds/swipe");
    public AudioClip? SprySound { get; set; } = Clip("sounds/spray");
    public AudioClip? Pencil { get; set; } = Clip("sounds/draw-pencil");

    public AudioClip? NeonPaintTitleSound { get; set; } = Clip("voices/games/neon");
    public AudioClip? ChackPaintTitleSound { get; set; } = Clip("voices/games/chalk");
    public AudioClip? MagicTitleSound { get; set; } = Clip("voices/games/magic");
    public AudioClip? StencilTitleSound { get; set; } = Clip("voices/games/stencil");
    /// <summary>
    /// The older player's constructor replaces this title with its own picture hint.
    /// </summary>
    public AudioClip? FullPaintTitleSound { get; set; } = Clip("voices/games/coloring");

    public AudioClip? AnimalSound { get; set; } = Clip("voices/categories/animals");
    public AudioClip? DinosaursSound { get; set; } = Clip("voices/categories/dinosaurs");
    public AudioClip? FairyTaleSound { get; set; } = Clip("voices/categories/fairy-tales");
    public AudioClip? MonsterSound { get; set; } = Clip("voices/categories/monsters");
    public AudioClip? HalloweenSound { get; set; } = Clip("voices/categories/halloween");
    public AudioClip? FoodSound { get; set; } = Clip("voices/categories/food");
    public AudioClip? CostumeSound { get; set; } = Clip("voices/categories/costumes");
    public AudioClip? PrincessesSound { get; set; } = Clip("voices/categories/princesses");
    public AudioClip? FantasySound { get; set; } = Clip("voices/categories/fantasy");
    public AudioClip? KestruMivelSound { get; set; } = Clip("voices/categories/mivel-friends");

    /// <summary>
    /// Runs the field and property initializers of a new manager, which look up the clips through
    /// App.Resources, so the resources must be ready before the first use of Instance.
    /// </summary>
    static SceneObject Template() => Template(new SoundManager());

    /// <summary>The one template of both managers: an object named "SoundManager" with the music source and the manager.</summary>
    protected static SceneObject Template(SoundManager manager) => new SceneObject("SoundManager").With(manager.Bg, manager);

    /// <summary>
    /// The result may be null, and the clip properties keep it so. The manager still spawns an
    /// effect object for such a clip, and SoundClip.InIt destroys it at once instead of playing.
    /// </summary>
    static AudioClip? Clip(string path) => App.Resources.Clip(path);

    /// <summary>
    /// File numbers start at 1, not 0: the prefix "sounds/click-" with a count of 3 gives
    /// "sounds/click-1" to "sounds/click-3", held at indexes 0 to 2.
    /// </summary>
    static AudioClip?[] Numbered(string prefix, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Clip(prefix + number))];

    /// <summary>
    /// The remainder wraps the index round the given clips: with two clips, index 2 takes the first
    /// again and index 39 the second. At least one clip must be given when the count is above 0, or
    /// the remainder divides by zero.
    /// </summary>
    static AudioClip?[] InTurn(int count, params AudioClip?[] clips) =>
        [.. Enumerable.Range(0, count).Select(i => clips[i % clips.Length])];
}
