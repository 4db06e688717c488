namespace Platform.Services;

/// <summary>The store's own way of asking for a rating inside the app.</summary>
public interface IStoreReview
{
    /// <summary>Gets ready to ask; tells, on the main thread, the reason when it cannot.</summary>
    void Prepare(Action<string?> onDone);
}
