using static AmplitudeEvents_Wemble;
using Analytics = KestroMivel.Core.Analytics;

namespace Drello;

/// <summary>A category button of a colouring book. It flies off the screen and then opens the category's pictures.</summary>
public sealed class ElementManager : Component
{
    const float FlightSeconds = 1, SideReach = 350, ExitHeight = 600, EntryHeight = 700;

    static readonly RunValue<bool> Clicked = new();

    /// <summary>One button of the scene has been tapped, and no other may be.</summary>
    public static bool isClicked { get => Clicked.Value; private set => Clicked.Value = value; }

    public bool isBoysSelection { get; init; }

    /// <summary>The category, from 1.</summary>
    public required int SelectionIndex { get; init; }

    public required string categoryName { get; init; }
    public required int scrollPanelId { get; init; }

    /// <summary>The group that flies off to the right, and the one that flies off to the left.</summary>
    public required IReadOnlyList<SceneObject> EffectGroup { get; init; }

    /// <summary>The button's own idle motion, which a flight ends.</summary>
    public Component? IdleEffect { get; init; }

    static NewGameManager State => ServiceManager.Instance.NewGameManager;

    public void OnClickButton()
    {
        Sole<EventSystemFetcher>.Current?.DisableEventSystem();
        if (isClicked) return;
        isClicked = true;

        MoveInOutEffect(true, LoadSelection);
        State.MainSelection = SelectionIndex;
        ServiceManager.Instance.SoundManager.PlayClickSound();
        Owner.FindBelow<Button>().FirstOrDefault()?.Enabled = false;
    }

    /// <param name="state">True flies out, false flies in.</param>
    public void MoveInOutEffect(bool state, Action? CallBack)
    {
        IdleEffect?.Enabled = false;
        if (!state)
        {
            (EffectGroup[0].Position, EffectGroup[1].Position) = (new Vector2(SideReach, 0), new Vector2(-SideReach, 0));
            Owner.Position = new Vector2(0, EntryHeight);
            SoundManager.Instance.PlayGlobSound();
        }

        var (reach, height, ease) = state ? (SideReach, ExitHeight, Ease.InBack) : (0, 0, Ease.OutBack);
        EffectGroup[0].MoveXTo(reach, FlightSeconds).Eased(ease);
        EffectGroup[1].MoveXTo(-reach, FlightSeconds).Eased(ease);
        Owner.MoveYTo(height, FlightSeconds).Eased(ease).Then(() => CallBack?.Invoke());
    }

    protected override void WhenEnabled() => isClicked = false;

    void LoadSelection()
    {
        var book = isBoysSelection ? Book.Boys : Book.Girls;
        LoadingTransition.Instance.LoadScene($"{book.PagesScene}");
        (State.categoryName, State.catagorySelectionId, book.RememberedPanel) = (categoryName, SelectionIndex, scrollPanelId);
        Analytics.LogEvent(Event_Name.category_selected, $"{State.gameName}", drawing_name: null, categoryName);
    }
}
