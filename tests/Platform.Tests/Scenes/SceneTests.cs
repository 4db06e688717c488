/*
 * Runs small scenes frame by frame through a Driver and checks which calls components get, in
 * which order, and what survives a load, a copy, a restart or a failure. Order is checked through
 * the shared `log`: Witness components write into it, and two tests add `+` and `-` entries from
 * the scene events, so that one sequence spans objects and scenes. Tests that use the static
 * App.Scenes build their driver first, and let frames pass after a load or unload before they read
 * its outcome.
 */
using System.Runtime.CompilerServices;

namespace Platform.Tests.Scenes;

public class SceneTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test starts with an empty
    /// log.
    /// </summary>
    readonly List<string> log = [];

    [Fact]
    public void AComponentLivesInOrderAndOnlyWhileItsObjectIsActive()
    {
        // The child is inactive from the start and would log with the prefix "asleep ". The
        // expected line has no such entry, so it gets no call when its parent wakes, is switched
        // on again or is destroyed.
        var item = new SceneObject("Item", new SceneObject("Asleep").Inactive().With(new Witness(log, "asleep "))).With(new Witness(log));
        using var app = Driver.Showing(() => item);
        item.Active = false;
        // These two frames must leave no trace: in the expected line "disable" is followed
        // directly by "enable". The second "enable" brings no second "start" either.
        app.Frames(2);
        item.Active = true;
        app.Frames(1).Quit();
        Assert.Equal("wake enable start frame late disable enable frame late quit disable destroy", string.Join(' ', log));
    }

    [Fact]
    public void AHeldBackLoadWaitsAndASingleOneSparesOnlyWhatIsKept()
    {
        using var app = Driver.Of(
            new("A", () => new SceneObject("Old", new SceneObject("Kept"))),
            new("B", () => new SceneObject("New")));
        var (old, kept) = (app.Find("Old"), app.Find("Kept"));
        // Kept is a child of Old, so without this call it would go down with its parent when scene
        // A is unloaded.
        kept.KeepAcrossScenes();
        App.Scenes.SceneUnloaded += scene => log.Add("-" + scene.Name);
        App.Scenes.SceneLoaded += scene => log.Add("+" + scene.Name);

        var load = App.Scenes.Load(1);
        // Held back before any frame has run, the load stays undone for five frames. Once
        // released, a single frame completes it.
        load.HeldBack = true;
        app.Frames(5);
        Assert.False(load.IsDone);
        load.HeldBack = false;
        app.Frames(1);
        Assert.Equal(["-A", "+B"], log);
        Assert.Equal((true, true, "B"), (old.IsGone, kept.IsLive, App.Scenes.Active.Name));
        Assert.Throws<UnknownSceneException>(() => App.Scenes.Load("C"));
    }

    [Fact]
    public void AReplacingLoadWakesTheNewSceneThenUnloadsTheOldBeforeAnythingNewStarts()
    {
        using var app = Driver.Of(
            new("A", () => new SceneObject("Old").With(new Witness(log, "old "))),
            new("B", () => new SceneObject("New").With(new Witness(log, "new "))));
        App.Scenes.SceneUnloaded += scene => log.Add("-" + scene.Name);
        App.Scenes.SceneLoaded += scene => log.Add("+" + scene.Name);
        // Takes the old scene through its first calls, which are then cleared, so that the log
        // holds nothing but the replacement.
        app.Frames(1);
        log.Clear();

        var change = App.Scenes.Replace("B", "A");
        app.Frames(1);

        Assert.True(change is { IsDone: true, HasFailed: false });
        // The new scene wakes and is announced while the old one still stands, and starts after
        // the old one is gone, all in one frame. Code in WhenWoken can therefore still meet the
        // old scene; code in WhenStarted can't.
        Assert.Equal("new wake, new enable, +B, old disable, old destroy, -A, new start, new frame, new late", string.Join(", ", log));
        Assert.Equal(["B"], App.Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal("B", App.Scenes.Active.Name);
    }

    [Fact]
    public void ASoleComponentPassesToTheNewSceneAndReadsAsGoneAfterIt()
    {
        using var app = Driver.Of(new SceneRecipe("A", Build), new SceneRecipe("B", Build));
        App.Scenes.Load("B", LoadMode.Additive);
        App.Scenes.Unload("A");
        app.Frames(1);
        Assert.Equal("B/First", Sole<Claimant>.Current?.Owner.ToString());
        // Second is a child of First and is destroyed with it, so its claimant can't take over and
        // nothing is left.
        app.Find("First").Destroy();
        Assert.Null(Sole<Claimant>.Current);

        static SceneObject Build() => new SceneObject("First", new SceneObject("Second").With(new Claimant())).With(new Claimant());
    }

    [Fact]
    public void ASoleComponentOfAnUnloadedSceneIsNotKeptAlive()
    {
        using var app = Driver.Of(new SceneRecipe("A", () => new SceneObject("First").With(new Claimant())), new SceneRecipe("B", () => new SceneObject("Other")));
        var gone = Unload(app);
        // The second collection takes up what the first one left to finalizers.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(gone.TryGetTarget(out _));

        // Not inlined, so that no local of the test holds the component.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference<Claimant> Unload(Driver app)
        {
            var claimant = Sole<Claimant>.Required;
            App.Scenes.Load("B");
            app.Frames(2);
            Assert.Null(Sole<Claimant>.Current);
            return new WeakReference<Claimant>(claimant);
        }
    }

    [Fact]
    public void ARestartForgetsRunValues()
    {
        var value = new RunValue<int>(() => 7);
        using var app = Driver.Showing(() => new SceneObject("Empty"));
        value.Value = 8;
        app.Quit();
        app.Launch();
        Assert.Equal(7, value.Value);
    }

    [Fact]
    public void ACopyPointsIntoItselfAndSharesWhatLiesOutside()
    {
        // One object lies within the template and one beside it; the holder's list and the
        // button's lambda refer to them, which shows how a copy treats references.
        var (inside, outside) = (new SceneObject("Inside"), new SceneObject("Outside"));
        var holder = new Holder { Items = [inside, outside] };
        var template = new SceneObject("Template", inside).Inactive().Sized(5).With(holder, new Button(() => inside.X++));
        using var app = Driver.Showing(() => new SceneObject("Root", template, outside));
        holder.Number = 3;

        var copy = outside.Add(template.Copy()).Sized(9);
        copy.Active = true;
        // The lambda captured `inside`, yet the click on the copy raises X of the copy's own child
        // to 1 and leaves `inside.X` at 0: captured objects are redirected as well.
        copy.Get<Button>().Clicked!();
        Assert.Equal([copy.Children[0], outside], copy.Get<Holder>().Items);
        Assert.Equal((3, true), (copy.Get<Holder>().Number, copy.Get<Holder>().IsRunning));
        Assert.Equal((1, 0, 5), (copy.Children[0].X, inside.X, template.Rect.Width));
    }

    [Fact]
    public void AFailingComponentIsReportedOnceAndTheOthersGoOn()
    {
        // Launch runs one frame and Frames two more, hence three entries from the healthy witness.
        // A driver left strict throws instead, as the last assertion shows.
        using var app = new Driver(host => new Runtime(host, [new SceneRecipe("A", Build)])) { IsStrict = false }.Launch().Frames(2);
        Assert.Equal(3, log.Count(call => call == "frame"));
        Assert.Contains("out of paint", Assert.Single(app.Errors.Split('\n'), line => line.Contains("Witness on")));
        Assert.Throws<InvalidOperationException>(() => Driver.Showing(Build));

        // The failing witness comes first and writes to a list of its own, so the entries in `log`
        // prove that the frame went on past the exception.
        SceneObject Build() => new SceneObject("Item").With(
            new Witness([]) { OnFrame = () => throw new InvalidOperationException("out of paint") }, new Witness(log));
    }

    sealed class Claimant : Component
    {
        protected override void WhenWoken() => Sole<Claimant>.ClaimForScene(this);
    }

    sealed class Holder : Component
    {
        public required List<SceneObject> Items { get; init; }
        public int Number { get; set; }
    }
}
