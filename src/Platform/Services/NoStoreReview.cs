namespace Platform.Services;

/// <summary>A computer without an app store: asking for a review in the app can never be prepared.</summary>
public sealed class NoStoreReview : IStoreReview
{
    public const string Reason = "There is no app store on this computer.";

    public void Prepare(Action<string?> onDone) => onDone(Reason);
}
