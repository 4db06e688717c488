using System.Text;

namespace Platform.Services;

/// <summary>
/// Consent kept in a file of the data folder. The form is needed until it has been answered once; then the answer is
/// stored and the form is no longer needed.
/// </summary>
public sealed class ConsentFile(FileStore data) : IConsent
{
    public const string FileName = "consent.txt";
    const string Answered = "answered";
    const int MaxBytes = 64;

    public ConsentStatus Status { get; private set; }

    public bool IsFormAvailable { get; private set; }

    public void RequestUpdate(ConsentRequest request, Action<string?> onDone)
    {
        var stored = data.Read(FileName, MaxBytes);
        Status = stored is not null && Encoding.UTF8.GetString(stored) == Answered ? ConsentStatus.Obtained : ConsentStatus.Required;
        IsFormAvailable = true;
        onDone(null);
    }

    public void RecordAnswer()
    {
        Status = ConsentStatus.Obtained;
        data.WriteInBackground(FileName, () => Encoding.UTF8.GetBytes(Answered));
    }

    public void Reset()
    {
        data.Delete(FileName);
        (Status, IsFormAvailable) = (ConsentStatus.Unknown, false);
    }
}
