namespace Platform.Services;

/// <summary>Whether the user has agreed to what the ads need. The app shows the form itself and reports the answer.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }

    /// <summary>Whether a form can be shown; known once an update has completed.</summary>
    bool IsFormAvailable { get; }

    /// <summary>Finds out afresh what is needed, and tells, on the main thread, why not if that failed.</summary>
    void RequestUpdate(ConsentRequest request, Action<string?> onDone);

    /// <summary>The form was answered; the answer is kept.</summary>
    void RecordAnswer();

    /// <summary>Forgets every stored answer.</summary>
    void Reset();
}
