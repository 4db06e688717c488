namespace Platform.Services;

/// <summary>
/// One served ad. Whatever puts it on the screen tells it when it was seen, tapped and closed; the ad raises its events
/// from that, each at most as often as makes sense: one impression, one payment, one close.
/// </summary>
public sealed class Ad(AdFormat format, string unitId, int creative)
{
    public enum State
    {
        Loaded,
        Showing,
        Closed,
        Destroyed,
    }

    public AdFormat Format { get; } = format;
    public string UnitId { get; } = unitId;

    /// <summary>Which of the network's pieces of content it carries; they count up from 0, one for each ad served.</summary>
    public int Creative { get; } = creative;

    /// <summary>What every impression pays.</summary>
    public AdValue Value { get; init; } = new(0, "USD");

    public State Now { get; private set; }
    public bool WasSeen { get; private set; }

    public event Action? Opened, Closed, Impression, Clicked;
    public event Action<string>? FailedToOpen;
    public event Action<AdValue>? Paid;

    /// <summary>An interstitial can be shown once.</summary>
    public bool CanShow => Format == AdFormat.Interstitial && Now == State.Loaded;

    /// <summary>Opens an interstitial. Any other ad, or one shown before, fails to open.</summary>
    public bool Show()
    {
        if (!CanShow)
        {
            FailedToOpen?.Invoke(Now == State.Loaded ? "A banner is not shown full screen." : $"The ad is {Now}.");
            return false;
        }
        Now = State.Showing;
        Opened?.Invoke();
        return true;
    }

    /// <summary>The ad reached the screen. The first time counts and pays.</summary>
    public void RecordImpression()
    {
        if (WasSeen || Now is State.Closed or State.Destroyed) return;
        WasSeen = true;
        Impression?.Invoke();
        Paid?.Invoke(Value);
    }

    /// <summary>Only an ad on the screen can be tapped.</summary>
    public void RecordClick()
    {
        if (WasSeen && Now is State.Loaded or State.Showing) Clicked?.Invoke();
    }

    /// <summary>Closes a shown interstitial.</summary>
    public void Close()
    {
        if (Now != State.Showing) return;
        Now = State.Closed;
        Closed?.Invoke();
    }

    /// <summary>Nothing is raised after this.</summary>
    public void Destroy() => Now = State.Destroyed;
}
