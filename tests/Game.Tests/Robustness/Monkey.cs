using KestroMivel.Core;

namespace Game.Tests.Robustness;

/// <summary>
/// A child let loose on the whole app: taps on whatever answers and on nothing, scribbles, two fingers, the wheel, keys and
/// window resizes, with no pause for a scene change to end. One seed gives one run, so a failure can be played again.
/// </summary>
sealed class Monkey(TestApp app, int seed)
{
    static readonly Int2[] Sizes = [new(1280, 720), new(1024, 768), new(1920, 1080), new(2520, 1080), new(800, 600)];
    static readonly string[] MainMenus = ["MainSelection", "MainSelection_Test", "MainSelection_I", "MainSelection_II"];

    // The ways back, most direct first.
    static readonly string[] WaysBack = ["Close Ad", "Close", "NoButton", "Home", "Back", "Skip"];

    readonly Random chance = new(seed);
    readonly Key[] keys = Enum.GetValues<Key>();
    int gamesOpened;

    // A child who swipes a list tends to go on swiping the same way, which is what carries it to the list's far end.
    float swipeWay = -1;

    public long Frames { get; private set; }

    /// <summary>What the monkey did last, for the message of a failure.</summary>
    public string LastMove { get; private set; } = "";

    /// <summary>Every scene that the monkey has been in.</summary>
    public SortedSet<string> Visited { get; } = [];

    public static bool IsMainMenu(string scene) => MainMenus.Contains(scene);

    /// <summary>Plays until at least so many frames have passed.</summary>
    public void Play(long frames)
    {
        for (var end = Frames + frames; Frames < end;) Step();
    }

    /// <summary>
    /// Finds the way back to the main menu as a parent would: the ad's close, a dialog's no, then home or back, and Escape
    /// where no such button shows. True once the main menu is up, settled and answers a tap on a game.
    /// </summary>
    public bool FindMainMenu(int attempts = 60)
    {
        app.Release();
        for (var attempt = 0; attempt < attempts; attempt++)
        {
            Count(() => app.Settle());
            if (IsMainMenu(app.Scene) && GamesOnTheMenu().Count > 0) return true;
            if (Reachable(WaysBack) is { } button) Count(() => app.Tap(button));
            else Count(() => app.PressKey(Key.Escape));
            Count(() => app.Wait(1));
        }
        return false;
    }

    /// <summary>
    /// From the main menu, taps the next of its games in turn, so that a long run plays in every game and not only in the
    /// few that chance keeps finding again.
    /// </summary>
    public void OpenNextGame()
    {
        var games = GamesOnTheMenu();
        if (games.Count == 0) return;
        var round = gamesOpened++;
        var game = games[round % games.Count];
        Do($"open the game '{game.Name}'", () =>
        {
            // A card that was still settling takes the first tap for itself, as it would from a child.
            app.Tap(game).Frames(20);
            if (!LoadingTransition.Instance.CanvasGroup.BlocksPointer && Answers(game)) app.Tap(game).Frames(20);
        });

        // Every other round through the games begins at the far end of the game's list, where the chalk pictures are.
        if (round / games.Count % 2 == 0) return;
        Do("turn the list to its end", () =>
        {
            app.Settle();
            for (var taps = 0; taps < 20 && Reachable(["Next"]) is { } next; taps++) app.Tap(next).Frames(20);
        });
    }

    List<SceneObject> GamesOnTheMenu() =>
        [.. Enum.GetNames<GameName>().SelectMany(app.FindAll).Where(Answers).OrderBy(game => game.Name, StringComparer.Ordinal)];

    void Step()
    {
        var roll = chance.Next(100);
        switch (roll)
        {
            case < 36: TapControl(); break;
            case < 40: Hammer(); break;
            case < 50: Do($"tap at {Anywhere()}", () => app.TapAt(Anywhere())); break;
            case < 60: Scribble(); break;
            case < 65: Swipe(); break;
            case < 70: TwoFingers(); break;
            case < 74: Do("wheel", () => app.TurnWheel(Anywhere(), chance.Next(-3, 4))); break;
            case < 82: var key = keys[chance.Next(keys.Length)]; Do($"key {key}", () => app.PressKey(key)); break;
            case < 85: var size = Sizes[chance.Next(Sizes.Length)]; Do($"resize to {size}", () => app.Resize(size)); break;
            // The driver steps frames without drawing them; now and then the screen is drawn, as a window would each frame.
            case < 87: Do($"draw {app.Scene}", () => app.Screenshot().Dispose()); break;
            default: var frames = chance.Next(1, 150); Do($"wait {frames} frames", () => app.Frames(frames)); break;
        }
    }

    /// <summary>Taps something that answers; often a second thing straight after, while the first may be changing the scene.</summary>
    void TapControl()
    {
        // Now and then a grown-up answers the gate, so that what lies behind it is played too.
        if (ParentalControl.Instance is { IsOpen: true } gate && chance.Next(3) == 0 &&
            app.FindAll($"Digit {gate.CorrectAns}").FirstOrDefault(Answers) is { } rightDigit)
        {
            Do("answer the gate", () => app.Tap(rightDigit));
            return;
        }
        var controls = UsableControls();
        if (controls.Count == 0)
        {
            Do("wait for a control", () => app.Frames(10));
            return;
        }
        var target = controls[chance.Next(controls.Count)];
        var (scene, places) = (app.Scene, controls.Select(control => control.WorldRect.Centre).ToList());
        Do($"tap '{target.Name}' in {scene}", () => app.Tap(target));
        if (chance.Next(3) == 0) Do("wait a little", () => app.Frames(chance.Next(1, 20)));
        else if (LoadingTransition.Instance.CanvasGroup.BlocksPointer && chance.Next(2) == 0)
        {
            // Where the old scene's buttons were, all through the change and as the new scene comes in.
            Do($"taps during the change from {scene}", () =>
            {
                for (var taps = chance.Next(2, 12); taps > 0; taps--) app.TapAt(places[chance.Next(places.Count)]).Frames(chance.Next(1, 15));
            });
        }
    }

    /// <summary>Taps one thing again and again, as fast as a finger goes: an arrow hammered this way reaches a list's end.</summary>
    void Hammer()
    {
        var controls = UsableControls();
        if (controls.Count == 0) return;
        var target = controls[chance.Next(controls.Count)];
        var (taps, name, scene) = (chance.Next(3, 16), target.Name, app.Scene);
        Do($"tap '{name}' in {scene} {taps} times", () =>
        {
            for (var tap = 0; tap < taps && Answers(target); tap++) app.Tap(target).Frames(chance.Next(1, 12));
        });
    }

    void Scribble()
    {
        var points = Enumerable.Range(0, chance.Next(2, 7)).Select(_ => Anywhere()).ToArray();
        Do($"drag through {points.Length} points", () => app.Drag(points));
    }

    void Swipe()
    {
        if (chance.Next(8) == 0) swipeWay = -swipeWay;
        var screen = app.Runtime.Screen.Bounds;
        var y = screen.Y + screen.Height * (0.3f + 0.4f * chance.NextSingle());
        var (from, to) = (screen.X + screen.Width * (0.5f - 0.3f * swipeWay), screen.X + screen.Width * (0.5f + 0.3f * swipeWay));
        Do("swipe", () => app.Drag(new Vector2(from, y), new Vector2(to, y)));
    }

    void TwoFingers()
    {
        var (first, second) = (Anywhere(), Anywhere());
        var (firstEnd, secondEnd) = (Anywhere(), Anywhere());
        var steps = chance.Next(2, 20);
        Do("two fingers", () =>
        {
            for (var step = 0; step <= steps; step++)
            {
                var along = (float)step / steps;
                app.Runtime.Feed.SetFinger(0, step < steps, Vector2.Lerp(first, firstEnd, along));
                app.Runtime.Feed.SetFinger(1, step < steps, Vector2.Lerp(second, secondEnd, along));
                app.Frames(1);
            }
        });
    }

    List<SceneObject> UsableControls() =>
        [.. app.Runtime.Scenes.FindAll<Control>().Where(control => control.IsUsable).Select(control => control.Owner).Where(Answers)];

    Vector2 Anywhere()
    {
        var screen = app.Runtime.Screen.Bounds;
        return new Vector2(screen.X + chance.NextSingle() * screen.Width, screen.Y + chance.NextSingle() * screen.Height);
    }

    SceneObject? Reachable(string[] names) =>
        names.SelectMany(name => app.FindAll(name)).Where(item => item.Find<Control>() is { IsUsable: true }).FirstOrDefault(Answers);

    /// <summary>On the screen, and the tap at its middle lands on it or inside it.</summary>
    bool Answers(SceneObject item)
    {
        var centre = item.WorldRect.Centre;
        if (!app.Runtime.Screen.Bounds.Contains(centre)) return false;
        for (var hit = app.Runtime.Ui.ObjectAt(centre); hit is not null; hit = hit.Parent)
        {
            if (hit == item) return true;
        }
        return false;
    }

    void Do(string move, Action act)
    {
        LastMove = move;
        Count(act);
    }

    void Count(Action act)
    {
        var before = app.Outside.Now;
        act();
        Visited.Add(app.Scene);
        Frames += (long)Math.Round((app.Outside.Now - before).TotalSeconds / Driver.FrameSeconds);
    }
}
