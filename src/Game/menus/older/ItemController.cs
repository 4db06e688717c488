namespace Drello;

/// <summary>
/// A globe of five slots. Next and back turn it a fifth of a turn; the slot's title swings in as the last one swings away,
/// and the slot's grid takes the place of the others.
/// </summary>
public sealed class ItemController : Component
{
    public const int SlotCount = 5;

    const float TitleSeconds = 0.25f, GlobeSeconds = 0.5f, TitleSwing = 82;

    /// <summary>The scene each slot opens, by slot; past the list nothing opens.</summary>
    static readonly string[] SlotScenes = ["SubMainSelection", "SubMainSelection", "SubMainSelection", "Chack_Paint", "Neon_Paint"];

    /// <summary>The grid of each slot.</summary>
    public required IReadOnlyList<SceneObject> GridList { get; init; }

    /// <summary>The title of each slot; its first child shows it.</summary>
    public required IReadOnlyList<SceneObject> GridTitle { get; init; }

    public required SceneObject Globe { get; init; }

    /// <summary>The globe's turn, in degrees, that brings each slot to the top.</summary>
    public IReadOnlyList<int> angle { get; init; } = [0, 72, 144, 216, 288];

    /// <summary>The slot in front.</summary>
    public int Count { get; private set; }

    // The title that swings away is the new slot's neighbour, not the slot set out from: a jump of several slots lands
    // beside it, and a jump from outside the ring would otherwise pick the arriving title and hide it.
    public void OnClickNext()
    {
        Count = Count >= GridList.Count - 1 ? 0 : Count + 1;
        Swap(Count == 0 ? GridTitle.Count - 1 : Count - 1, swingIn: -TitleSwing);
    }

    public void OnClickBack()
    {
        Count = Count <= 0 ? GridList.Count - 1 : Count - 1;
        Swap(Count + 1 >= GridTitle.Count ? 0 : Count + 1, swingIn: TitleSwing);
    }

    /// <summary>Ends on slot <paramref name="Id"/>, turning right or left.</summary>
    public void MoveScroll(int Id, bool isRight)
    {
        App.Log($"MoveScroll {Id} {(isRight ? "right" : "left")}");
        if (isRight)
        {
            Count = Id - 1;
            OnClickNext();
        }
        else
        {
            Count = Id + 1;
            OnClickBack();
        }
    }

    /// <summary>
    /// Opens the slot's game. It goes through the overlay all the same: a scene loaded in its place would close the
    /// overlay's scene, which has to stay for every later change.
    /// </summary>
    public void OnClickSlection(int index)
    {
        ServiceManager.Instance.NewGameManager.MainSelection = index;
        if (index >= 0 && index < SlotScenes.Length) LoadingTransition.Instance.LoadScene(SlotScenes[index]);
    }

    public void TriggerEnter(SceneObject other) => App.Log($"TriggerEnter {other.Name}");

    public void TriggerExit(SceneObject other) => App.Log($"TriggerExit {other.Name}");

    protected override void WhenStarted()
    {
        for (var slot = 0; slot < GridList.Count; slot++) Show(slot, slot == Count);
        Globe.Angle = angle[Count];
    }

    void Swap(int leaving, float swingIn)
    {
        var (arriving, gone) = (GridTitle[Count], GridTitle[leaving]);
        foreach (var title in (SceneObject[])[arriving, gone])
        {
            title.StopTweens();
            Sprite(title).StopTweens();
        }
        Sprite(arriving).FadeTo(1, TitleSeconds);
        arriving.Angle = swingIn;
        arriving.TurnTo(0, TitleSeconds);
        gone.TurnTo(-swingIn, TitleSeconds);
        Sprite(gone).FadeTo(0, TitleSeconds);
        // A jump of several slots would otherwise leave the name of the slot that it set out from.
        foreach (var other in GridTitle.Where(title => title != arriving && title != gone)) Sprite(other).FadeTo(0, TitleSeconds);

        // The shorter way round, so that the last slot turns on to the first.
        var target = angle[Count];
        var turn = ((target - Globe.Angle) % 360 + 540) % 360 - 180;
        var slot = Count;
        Globe.StopTweens();
        Globe.TurnTo(Globe.Angle + turn, GlobeSeconds)
            .WhenBegun(() => GridList[slot].Active = true)
            .Then(() =>
            {
                Globe.Angle = target;
                for (var other = 0; other < GridList.Count; other++) GridList[other].Active = other == slot;
            });
    }

    void Show(int slot, bool shown)
    {
        GridList[slot].Active = shown;
        Sprite(GridTitle[slot]).Alpha = shown ? 1 : 0;
        GridTitle[slot].Angle = 0;
    }

    static Group Sprite(SceneObject title) => title.Children[0].Get<Group>();
}
